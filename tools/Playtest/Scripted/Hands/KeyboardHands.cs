using System.Numerics;
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Hud.Equipment;
using LumarOrrivane.Meta.Embark.Items;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Scenes;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.Playtest.Scripted.Hands;

/// <summary>Plays with the keyboard and the mouse, by whatever bindings are in force.</summary>
public sealed class KeyboardHands(HeadlessGame game) : PointingHands(game)
{
    /// <summary>The sine of 22.5 degrees, which gives each of the eight directions an equal share.</summary>
    private const float KeyThreshold = 0.383f;

    private static readonly InputAction[] Spells = [InputAction.spell1, InputAction.spell2, InputAction.spell3];

    private readonly HashSet<Control> held = [];

    public override void Walk(Vector2 direction)
    {
        Vector2 way = ToScreen(direction);
        Hold(InputAction.moveLeft, way.X < -KeyThreshold);
        Hold(InputAction.moveRight, way.X > KeyThreshold);
        Hold(InputAction.moveDown, way.Y < -KeyThreshold);
        Hold(InputAction.moveUp, way.Y > KeyThreshold);
    }

    public override void Attack(Vector2 point, bool atMob)
    {
        Vector2 onScreen = ClearOfWindows(ScreenPoint(point));
        Devices.Mouse.ReportPosition(onScreen);

        // The game takes no input after a window until all buttons are up.
        bool mayPress = !J.inputController.waitForNeutralButtons && HitTest.At(onScreen) is null;
        foreach (InputAction spell in Spells)
            Hold(spell, mayPress);
    }

    private Vector2 ScreenPoint(Vector2 point) =>
        Vector2.Clamp(
            MainCam.cam.WorldToScreen(new Vector3(point.X, B.player.z, point.Y)).AsVector2(),
            Vector2.Zero,
            Display.Size
        );

    // A mob behind the hotbar or a tooltip would take the click away from the cast, so a player
    // aims on the same line from the wizard, nearer to them, where the cursor is on the field.
    private Vector2 ClearOfWindows(Vector2 onScreen)
    {
        if (HitTest.At(onScreen) is null)
            return onScreen;
        Vector2 wizard = ScreenPoint(new Vector2(B.player.x, B.player.y));
        for (float share = 0.9f; share > 0.05f; share -= 0.1f)
        {
            Vector2 nearer = Vector2.Lerp(wizard, onScreen, share);
            if (HitTest.At(nearer) is null)
                return nearer;
        }
        return onScreen;
    }

    public override void Use(InputAction action) => Game.Press(Bound(action));

    public override void LetGo()
    {
        foreach (Control control in held)
            control.Report(false);
        held.Clear();
    }

    public override void DismissMessage() => Game.Press(Key.F);

    public override void OpenEquipment() => Use(InputAction.openEquip);

    public override void CloseEquipment() => Use(InputAction.Back);

    public override void SlotSpell(EmbarkScreenItem spell, int slot)
    {
        Game.Hover(spell.rtransform.ScreenArea.Center);
        Game.Step();
        Use(Spells[slot]);
    }

    public override void Scrap(GearUIItem item)
    {
        Game.Hover(item.rtransform.ScreenArea.Center);
        Game.Step();
        Game.Press(Bound(InputAction.Scrap), HoldSteps);
    }

    protected override void GoBack() => Use(InputAction.Back);

    private static Control Bound(InputAction action)
    {
        var options = OptionsManager.optionsData;
        Control? control = options.keyboardMapping.TryGetValue(action, out int key)
            ? Devices.Keyboard.Find(key)
            : ButtonCode.Find(options.mouseMapping.GetValueOrDefault(action));
        return control ?? throw new PlaytestException($"No key is bound to {action}.");
    }

    private void Hold(InputAction action, bool down)
    {
        Control control = Bound(action);
        if (down ? held.Add(control) : held.Remove(control))
            control.Report(down);
    }
}
