using System.Numerics;
using LumarOrrivane.Build.Choices;
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Equipment;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.Hud.Windows;
using LumarOrrivane.Meta.Menus;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Scripted.Hands;
using LumarOrrivane.Run.Map;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Playtest.Scripted;

/// <summary>
/// Plays one run. It reads the game's state as a player reads the screen, and changes it only through the input
/// devices. It decides afresh from whatever is in front of it, so it finds its way back from anywhere.
/// </summary>
public sealed partial class ScriptedPlayer(HeadlessGame game, RunPlan plan, Random dice)
{
    private const int StepsToReadScreen = 12;

    private readonly PlayerHands hands = plan.Input switch
    {
        InputDevice.Pad => new PadHands(game, dice),
        InputDevice.Touch => new TouchHands(game),
        _ => new KeyboardHands(game),
    };

    /// <summary>The run is over, and the screens that follow it have been looked at.</summary>
    public bool Finished { get; private set; }

    /// <summary>What the player last failed to press, and why.</summary>
    public string? LastMiss => hands.LastMiss;

    private J J => game.J;

    private B B => game.B;

    /// <summary>Does the next small thing, which takes at least a step.</summary>
    public void Act()
    {
        if (App.QuitRequested)
            game.Restart();

        if (InputIsOnAnotherDevice())
            TakeUpDevice();
        else if (ScreenInFront() is { } handle)
        {
            LetGo();
            game.Step(StepsToReadScreen);
            if (ScreenInFront() == handle)
                handle();
        }
        else
            Fight();
        game.Step();
    }

    public void LetGo()
    {
        hands.LetGo();
        stepsUntilThought = 0;
    }

    /// <summary>What deals with the screen or window on top; null in the open field.</summary>
    private Action? ScreenInFront()
    {
        if (J.inputController.inputUsers.FindLast(user => user is UIWindow or MainMenuManager) is OneShotTutorialViewer)
            return hands.DismissMessage;
        if (B.mainMenu.Active || B.creditsScreen.Active)
            return UseMainMenu;
        if (J.fullscreenFaderManager.fading || J.deathSequenceManager.Playing)
            return LetGo;
        if (B.navBar.Active)
            return UseTabs;

        return J.hudManager.uiWindows.LastOrDefault() switch
        {
            OptionChoiceManager => PickOption,
            MapManager => UseMap,
            EquipUIManager => Dress,
            null => J.miscValues.runActive ? null : LetGo,
            _ => hands.DismissMessage,
        };
    }

    private bool InputIsOnAnotherDevice() =>
        J.inputController.inputMode == InputMode.gp != (plan.Input == InputDevice.Pad);

    private void TakeUpDevice()
    {
        LetGo();
        game.Step();
        if (plan.Input == InputDevice.Pad)
            game.Press(PadButton.DpadUp);
        else
            game.Click(Vector2.One);
    }

    private T Any<T>(IEnumerable<T> items)
    {
        T[] all = [.. items];
        return all[dice.Next(all.Length)];
    }
}
