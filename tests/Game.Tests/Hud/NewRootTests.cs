/*
 * Resets the game while the main menu lies over another open screen, and checks that the new game
 * shows nothing but its menu. A headless game brings up the screen named by the case, then the
 * menu, and runs SaveResolution.ResetGame. The checks afterwards walk the whole UI canvas for
 * active dimmers and cards, because these are created on demand and have no fixed place to look.
 */
using LumarOrrivane.Build.Choices;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Hud.Windows;
using LumarOrrivane.Meta.Menus;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Headless.Staging;

namespace LumarOrrivane.Tests.Hud;

public sealed class NewRootTests
{
    [Theory]
    [InlineData("choice")]
    [InlineData("map")]
    [InlineData("equipment")]
    [InlineData("tabs")]
    public void A_reset_leaves_nothing_of_an_open_screen_behind(string screen)
    {
        using var game = HeadlessGame.Start();
        // The tabs belong to the time between runs, so that case starts none.
        if (screen != "tabs")
            game.StartRun();
        var j = game.J;
        game.Run(
            screen switch
            {
                "choice" => () =>
                    j.optionChoiceManager.CreateOptionChoice(new SampleMaster(), SampleMaster.Options(3), "Pick", true),
                "map" => j.mapManager.OpenMap,
                "equipment" => j.equipUIManager.Open,
                _ => () => j.navBarManager.Open("EMBARK", instant: true),
            }
        );
        game.Wait(1.5f);
        game.Run(() => j.mainMenuManager.Open(showSplash: false));

        game.Run(SaveResolution.ResetGame);
        game.Wait(2);

        var b = game.B;
        Assert.DoesNotContain(b.uiCanvas.Node.GetAllInChildren<WorldDimmer>(), dimmer => dimmer.Node.ActiveInScene);
        Assert.DoesNotContain(b.uiCanvas.Node.GetAllInChildren<OptionChoiceWindow>(), card => card.Node.ActiveInScene);
        Assert.Equal(
            (false, false, false, false),
            (b.map.Active, b.equipUI.group.Alpha > 0, b.optionChoiceUI.Active, b.navBar.Active)
        );
        // Compares in order, so an entry left over from the menu opened before the reset would
        // show as one too many.
        Assert.Equal(
            game.J.mainMenuManager.activeElements,
            b.mainMenu.GetAllInChildren<MainMenuElement>().Where(entry => entry.Node.ActiveInScene)
        );
    }
}
