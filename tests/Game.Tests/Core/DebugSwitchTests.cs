/*
 * Checks that a launch leaves the debug switches off and that taps on the version label arm the
 * debug options only at multiples of five.
 */
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Meta.Menus;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Tests.Core;

public sealed class DebugSwitchTests
{
    [Fact]
    public void A_launch_turns_off_the_cheats_that_the_switches_start_with()
    {
        using var game = HeadlessGame.Start();

        Assert.Equal(
            (false, false, false),
            (DebugManager.UNLOCK_CORE, DebugManager.SkipTutorial, DebugManager.MapCheat)
        );
    }

    /// <summary>
    /// The fifth tap arms, the sixth disarms, and the tenth arms again, so the count goes on past
    /// five.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(10, true)]
    public void Every_fifth_tap_in_a_row_on_the_version_arms_the_debug_options_and_any_other_disarms_them(
        int taps,
        bool offered
    )
    {
        using var game = HeadlessGame.Start();
        // The menu has to be open for the version label and the settings entry to be clicked.
        game.Run(() => game.J.mainMenuManager.Open(false));

        for (int i = 0; i < taps; i++)
            game.Click(game.B.gameVersion);
        game.Click("settings");

        Assert.Equal(offered, MainMenuManager.debugOptions);
    }
}
