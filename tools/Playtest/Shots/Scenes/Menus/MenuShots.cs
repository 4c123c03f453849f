/*
 * Walks through the main menu, the choice window, the notices and the navigation bar in one game,
 * with no relaunch between them. The order matters, because a helper closes what it opened before
 * the next begins. Changes to game state go through game.Run, while clicks and presses go in as a
 * player's input would.
 */
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Headless.Staging;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Shots.Scenes.Menus;

/// <summary>The main menu's pages, the navigation bar, and the windows that any screen may open.</summary>
public sealed class MenuShots : ShotScene
{
    /// <summary>The sample choices name nothing of the game's, and the credits name libraries and fonts.</summary>
    public override bool Staged(string picture) => picture.StartsWith("choice-") || picture == "credits";

    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        ShootMenu(game, shoot);
        // The menu is open from the start and has to go before the choices and messages can be
        // pictured without it.
        game.Run(game.J.mainMenuManager.Close);
        ShootChoices(game, shoot);
        ShootMessages(game, shoot);

        game.Run(() => game.J.navBarManager.Open("EMBARK", instant: true));
        game.Step();
        shoot("navigation-bar");
        game.Run(() => game.J.mainMenuManager.Open(showSplash: false));
        game.Step();
        shoot("pause");
    }

    /// <summary>
    /// Expects the main menu to be open and leaves it so: the credits are closed by a click on
    /// their own screen, and the quit is answered with "No", which keeps the game going for the
    /// later pictures.
    /// </summary>
    private static void ShootMenu(HeadlessGame game, Action<string> shoot)
    {
        game.Click(S.s("credits"));
        shoot("credits");
        game.Click(game.B.creditsScreen);
        game.Step(2);
        game.Click(S.s("save and quit"));
        shoot("confirmation");
        game.Click(S.s("No"));
    }

    private static void ShootChoices(HeadlessGame game, Action<string> shoot)
    {
        var choice = game.J.optionChoiceManager;
        foreach (int count in (int[])[3, 5])
        {
            game.Run(() =>
                choice.CreateOptionChoice(new SampleMaster(), SampleMaster.Options(count), "Level Up!", true)
            );
            // The waits let the window settle before the picture, and let it leave before the next
            // count, 5, opens after 3.
            game.Wait(1.2f);
            shoot($"choice-{count}");
            game.Run(choice.LeaveOptions);
            game.Wait(1);
        }
    }

    private static void ShootMessages(HeadlessGame game, Action<string> shoot)
    {
        // The toast, the sliding notification and the tooltip are raised in one action so that a
        // single picture holds the three of them.
        game.Run(() =>
        {
            ToastManager.Toast(() => S.s("The Gear Bag cannot hold more of this type!"));
            SlidingNotification.Create(
                game.J,
                () => S.s("Unbroken Journey"),
                () => S.s("Win a Run without visiting any Rest, Forge, or Shop locations"),
                Sprite.Named("Star_0")
            );
            game.B.tooltipWindow.Spawn().Setup(game.J, game.J.hudManager, 0, game.Options.Phone ? "Select" : "");
        });
        game.Wait(1);
        shoot("notices");
        // The notification is found by its node name, "Achievement"; if that name changes, Find
        // has nothing to give and the click fails.
        game.Click(game.B.uiCanvas.Node.Find("Achievement")!);
        game.Run(game.J.hudManager.CloseTooltips);
        game.Wait(2);

        game.Run(DebugHelper.LaunchReset);
        game.Wait(1);
        shoot("message");
        game.Press(PadButton.DpadUp);
        shoot("message-pad");
        // A key press hands control back from the pad to the keyboard before the tutorial viewer
        // closes.
        game.Press(Key.W);
        game.Run(game.B.oneShotTutorialViewer.Close);
    }
}
