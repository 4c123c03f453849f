/*
 * Covers name censoring, version comparison and counting, the printed tables and step sequences of
 * map paths, and the debug setup for screenshots. All but the last test pass fixed input straight
 * to a helper; the last one fills the debug condition setter and applies it inside a headless run.
 */
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Diagnostics.Spare;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Map.Paths;
using LumarOrrivane.Run.Map.Paths.Spare;
using LumarOrrivane.State;
using LumarOrrivane.State.Saves.Versions;

namespace LumarOrrivane.Tests.Core;

/// <summary>The game calls none of this code, so only these tests would notice it breaking.</summary>
public sealed class SpareTests
{
    /// <summary>
    /// Case is ignored, and an underscore or digit ends a word, so DRAT counts as whole and the
    /// full name is replaced. In "Hydrate" the same letters stand inside a word.
    /// </summary>
    [Theory]
    [InlineData("Big_DRAT7", "Puppy")]
    [InlineData("Hydrate", "Hydrate")]
    public void A_name_is_censored_for_whole_words_only(string name, string shown) =>
        Assert.Equal(shown, new NameCensor(["drat"]).Censor(name));

    /// <summary>
    /// Compared as text, "0.10.0" would sort before "0.9.30". A missing part counts as zero, so 1.0
    /// meets 1.0.0.
    /// </summary>
    [Theory]
    [InlineData("0.10.0", "0.9.30", true)]
    [InlineData("1.0", "1.0.0", true)]
    [InlineData("0.12.20", "1.0.0", false)]
    public void Versions_compare_as_numbers(string version, string required, bool compatible) =>
        Assert.Equal(compatible, VersionHelper.Version1CompatibleWithVersion2(version, required));

    /// <summary>
    /// The last number does not roll over at one fixed value: 0.8 runs up to 30, while 0.11 ends at
    /// 4.
    /// </summary>
    [Theory]
    [InlineData("0.8.29", "0.8.30")]
    [InlineData("0.8.30", "0.9.0")]
    [InlineData("0.11.4", "1.0.0")]
    public void Release_numbers_count_up_to_the_games_own(string version, string expected)
    {
        VersionMigration.GetNextVersion(version, out string next);

        Assert.Equal(expected, next);
        // The game's own version has no successor, and false tells the caller to stop counting.
        Assert.False(VersionMigration.GetNextVersion(App.Version, out _));
    }

    [Fact]
    public void Paths_are_written_out_with_the_upper_row_first()
    {
        // The first argument is the lower row: its two set bits give the two marks in the last
        // line.
        Assert.Equal(
            "Config: 52\n\t\t\tO\t\n\t\t====\t\t\n\t\t||\t||\t\n\t\t\t\t\n\t\tO\tO\t",
            PathTableText.PrintResult(0b0011, 0b0001, new PathLayout(52))
        );
        Assert.EndsWith("102: 7876, 964, 36, 100, 52\nTotal valid: 2694", PathTableText.Table());
    }

    /// <summary>
    /// Two of the four steps must go left. They are set apart by straight steps instead of
    /// following one another.
    /// </summary>
    [Fact]
    public void A_connection_spreads_its_diagonal_steps() =>
        Assert.Equal(
            [(0, 1), (-1, 1), (0, 1), (-1, 1)],
            Connection.ReplaceDiagonalPatterns(Connection.CreateStepSequence(across: -2, up: 4))
        );

    [Fact]
    public void A_run_dressed_for_a_screenshot_plays_on()
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        var setter = DebugManager.dm.conditionSetter;
        // The spell is one the run does not have yet, so finding it in the first caster shows that
        // the setup put it there.
        ID spell = game.PlayerSpells.Except(game.J.miscValues.currentSpells).First();
        (setter.spells, setter.spellLevels, setter.setupNumber) = ([spell], [2], 8);
        (setter.bonusSetup, setter.bonusExtra, setter.bonusLevels) = ([ID.ModAugment], [ID.ModQuick], [1]);

        game.Run(setter.ScreenshotSetup2);

        Assert.Equal(spell, game.J.miscValues.GetCaster(0)!.spell.id);
        Assert.Equal(0.05, game.J.wizardStatusManager.currentHpPercent, 0.001);
        Assert.InRange(game.J.miscValues.currentTrinkets.Count, 2, 5);
        game.Wait(2);
    }
}
