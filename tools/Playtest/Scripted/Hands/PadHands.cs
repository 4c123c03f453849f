/*
 * Turns the scripted player's wishes into stick positions and button presses. Walk and Attack only
 * report a state to the pad, which lasts until the next report or LetGo. Actions on a widget first
 * go through FocusOn, which presses the D-pad until Focus, read from the game's own selection, is
 * the widget's node, and only then press or hold a button.
 */
using System.Numerics;
using LumarOrrivane.Build.Choices;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Equipment;
using LumarOrrivane.Meta.Embark.Items;
using LumarOrrivane.Meta.Tree.Nodes;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Map;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.Playtest.Scripted.Hands;

/// <summary>Plays with a gamepad alone: it walks the focus to whatever a pointer would press.</summary>
public sealed class PadHands(HeadlessGame game, Random dice) : PlayerHands(game)
{
    private const int MostFocusSteps = 60;

    private static readonly InputAction[] Spells = [InputAction.spell1, InputAction.spell2, InputAction.spell3];
    /// <summary>
    /// Indexed by slot, so slot 1 presses West and a slot above 2 throws. These are fixed buttons,
    /// not looked up in the player's bindings.
    /// </summary>
    private static readonly PadButton[] SlotButtons = [PadButton.South, PadButton.West, PadButton.North];

    private Gamepad Pad => Game.Pad;

    /// <summary>
    /// The first screen that matches decides, even if nothing is selected on it; the result is then
    /// null. GearInfo and OptionChoiceWindow come before the general cast because their focus lies
    /// on another object's node.
    /// </summary>
    private UiRect? Focus =>
        (
            B.mainMenu.Active ? J.mainMenuManager.activeElements[J.mainMenuManager.selectedElementIndex].Node
            : B.lumarCoreScreenMB.Node.ActiveInScene ? J.lumarCoreScreenManager.selectedNode?.Node
            : J.hudManager.uiWindows is [.., MapManager map] ? map.selectedNode?.Node
            : J.hudManager.selectedItem is GearInfo gear ? gear.uiItem.Node
            : J.hudManager.selectedItem is OptionChoiceWindow card ? card.backingTransform
            : (J.hudManager.selectedItem as JCoreMB)?.Node
        ) as UiRect;

    public override void Walk(Vector2 direction) => Pad.LeftStick.Report(ToScreen(direction));

    public override void Attack(Vector2 point, bool atMob)
    {
        Pad.RightStick.Report(ToScreen(FromWizard(point)));
        // While the game waits for neutral buttons the spells are reported as up, since holding
        // them would prolong that wait.
        foreach (InputAction spell in Spells)
            Bound(spell).Report(!J.inputController.waitForNeutralButtons);
    }

    public override void Use(InputAction action) => Game.Press(Bound(action));

    public override void LetGo()
    {
        Pad.LeftStick.Report(Vector2.Zero);
        Pad.RightStick.Report(Vector2.Zero);
        // Releases by button, not by action, so nothing stays down even if a binding changed while
        // it was held.
        foreach (PadButton button in Enum.GetValues<PadButton>())
            Pad[button].Report(false);
    }

    public override void Choose(ISceneObject widget)
    {
        if (FocusOn(widget))
            Use(InputAction.Confirm);
        // Steps even when the focus was not reached, so a caller that tries again finds the game
        // moved on.
        Game.Step();
    }

    public override void Leave(ISceneObject closeButton) => Use(InputAction.Back);

    public override void DismissMessage() => Use(InputAction.Confirm);

    public override void OpenEquipment() => Use(InputAction.openEquip);

    public override void CloseEquipment() => Use(InputAction.Back);

    /// <summary>One try selects the node, so that its panel can be read, and the next sets off.</summary>
    public override void TravelTo(MapNode node)
    {
        // The result of FocusOn is not used: Confirm waits for a later call that finds the node
        // selected by the map itself.
        if (J.mapManager.selectedNode == node)
            Use(InputAction.Confirm);
        else
            FocusOn(node);
    }

    public override void ExtendMap() => Use(InputAction.TopButton);

    public override void Buy(LumarCoreNode node) => HoldOn(node, InputAction.Confirm);

    public override void Scrap(GearUIItem item) => HoldOn(item, InputAction.Scrap);

    public override void ScrapAll() => Game.Press(Bound(InputAction.ScrapAll), HoldSteps);

    /// <summary>
    /// The key is not used. One call is one press of the shoulder, so the caller has to check which
    /// tab it led to.
    /// </summary>
    public override void SwitchTab(string key) => Game.Press(PadButton.RightShoulder);

    public override void SlotSpell(EmbarkScreenItem spell, int slot)
    {
        if (FocusOn(spell))
            Game.Press(SlotButtons[slot]);
        Game.Step();
    }

    public override void Embark() => Game.Press(PadButton.Select);

    /// <summary>
    /// The longer axis wins, and a tie goes to the vertical. A way of (30, -80) gives DpadDown, and
    /// (0, 0) gives DpadUp.
    /// </summary>
    private static PadButton Towards(Vector2 way) =>
        Math.Abs(way.X) > Math.Abs(way.Y) ? (way.X < 0 ? PadButton.DpadLeft : PadButton.DpadRight)
        : way.Y < 0 ? PadButton.DpadDown
        : PadButton.DpadUp;

    private Control Bound(InputAction action)
    {
        // Read for its effect alone, so that Game.Pad has been asked for before a button is looked
        // up.
        _ = Pad;
        return ButtonCode.Find(OptionsManager.optionsData.gamepadMapping.GetValueOrDefault(action))
            ?? throw new PlaytestException($"No button is bound to {action}.");
    }

    private void HoldOn(ISceneObject widget, InputAction action)
    {
        if (FocusOn(widget))
            Game.Press(Bound(action), HoldSteps);
    }

    /// <summary>Heads straight for the widget, and tries any direction from a place where it has been before.</summary>
    private bool FocusOn(ISceneObject widget)
    {
        var target = (UiRect)widget.Node;
        HashSet<UiRect> tried = [];
        // Ends on arrival, when the target is hidden, or after 60 presses. A widget that already
        // has the focus needs none.
        for (int step = 0; step < MostFocusSteps && target.ActiveInScene && Focus != target; step++)
        {
            // Add returns false for a place seen before, so a second visit draws a random
            // direction instead of repeating a press that led back. Having no focus does the same.
            // The draw needs the four D-pad values to be consecutive, starting with DpadLeft.
            Game.Press(
                Focus is { } focus && tried.Add(focus)
                    ? Towards(target.ScreenArea.Center - focus.ScreenArea.Center)
                    : PadButton.DpadLeft + dice.Next(4)
            );
            Game.Step();
        }
        return Focus == target;
    }
}
