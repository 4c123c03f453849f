/*
 * Turns the scripted player's intentions into touches by two fingers: finger 0 steers, while
 * finger 1 aims and taps the hotbar. Walk and Attack mostly work through Push, which turns a
 * direction into a knob position and leaves it to Place and Lift to report a press, a move or a
 * release that fits the finger's present state. Menu actions click widgets instead, and several of
 * them wait for a tooltip and then use one of its buttons.
 */
using System.Numerics;
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Hud;
using LumarOrrivane.Hud.Equipment;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Widgets;
using LumarOrrivane.Hud.Windows;
using LumarOrrivane.Meta.Embark.Items;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Scenes;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.State;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.Playtest.Scripted.Hands;

/// <summary>Plays the phone edition with two fingers, in any of its joystick styles.</summary>
public sealed class TouchHands(HeadlessGame game) : PointingHands(game)
{
    /// <summary>In canvas pixels: far enough from the wizard to draw him at full speed.</summary>
    private const float FollowDistance = 220;

    /// <summary>Upright, the fixed joystick cannot aim: after so many tries at an obstacle the phone is turned.</summary>
    private const int MostVainAttacks = 100;

    /// <summary>
    /// Attacks in a row that were not aimed at a mob; one on a mob sets it back to zero.
    /// </summary>
    private int vainAttacks;

    private static Touch Steering => Devices.Touchscreen[0];

    private static Touch Other => Devices.Touchscreen[1];

    public override void Walk(Vector2 direction)
    {
        if (HudManager.FollowFingerMode)
        {
            // In this mode the finger leads the wizard, so its place is measured from where he
            // appears on screen. FollowDistance is in canvas pixels and must be scaled to the real
            // screen.
            Vector2 wizard = MainCam.cam.WorldToScreen(B.player.Node.Position).AsVector2();
            Place(Steering, wizard + ToScreen(direction) * FollowDistance * ScreenInfo.screenScale);
        }
        else
            Push(Steering, B.joystick, ToScreen(direction), new Vector2(0.4f, 0.5f));
    }

    /// <summary>Spells cast themselves and find mobs by themselves, so the second finger aims only at terrain.</summary>
    public override void Attack(Vector2 point, bool atMob)
    {
        // The 101st attack in a row on terrain is the first to exceed the limit; if the screen is
        // upright, it swaps width and height instead of aiming.
        vainAttacks = atMob ? 0 : vainAttacks + 1;
        if (atMob && (OptionsManager.autoAim || !HudManager.FingerCanAim))
            Lift(Other);
        else if (vainAttacks > MostVainAttacks && Compatibility.portrait)
            Game.Resize(Display.Height, Display.Width);
        else
            Push(Other, B.joystick2, ToScreen(FromWizard(point)), new Vector2(0.6f, 0.5f));
    }

    public override void Use(InputAction action)
    {
        if (action == InputAction.dash)
            TapWhileSteering(B.hotbarItems[0]);
        else if (action == InputAction.flask)
            TapWhileSteering(B.hotbarItems[^1]);
        else if (action == InputAction.AutoCastToggle)
            SwitchAutoCast();
    }

    public override void LetGo()
    {
        Lift(Steering);
        Lift(Other);
    }

    /// <summary>A tap on an item only shows its tooltip, whose first button then acts.</summary>
    public override void Choose(ISceneObject widget)
    {
        // TryClick stands first, so the tap happens for any widget; the type test only decides
        // whether a tooltip button must follow.
        if (
            TryClick(widget)
            && widget is GearUIItem or EmbarkScreenItem { container: ID.EmbarkOption or ID.ClusterWizards }
        )
            PressTooltipButton(0);
    }

    public override void DismissMessage() => Game.Click(Display.Size * new Vector2(0.5f, 0.8f));

    public override void OpenEquipment() => TryClick(B.equipButton);

    public override void CloseEquipment() => Leave(B.equipButton);

    public override void SlotSpell(EmbarkScreenItem spell, int slot)
    {
        // The slot doubles as the index of the tooltip's button, so it must lie between 0 and 2.
        if (TryClick(spell))
            PressTooltipButton(slot);
    }

    public override void Scrap(GearUIItem item)
    {
        TryClick(item);
        Game.Wait(0.3f);
        // The button is held, not tapped. Of the open tooltips, the first whose second button can
        // be clicked is taken; if there is none, nothing is scrapped.
        if (J.hudManager.tooltipWindows.Find(tooltip => HeadlessGame.CanClick(tooltip.button2)) is { } own)
            TryHold(own.button2);
    }

    public override void Pause() => TapHudButton("MainMenu");

    public override void OpenMap() => TapHudButton("Map");

    private void TapHudButton(string name)
    {
        if (Game.ClickableWidgets().FirstOrDefault(widget => widget.Name == name) is { } button)
            Game.Click(button);
    }

    private void Place(Touch finger, Vector2 point)
    {
        // A finger that is down only moves. A new touch starts only where it hits no widget,
        // unless tooltips are open, so that steering does not press a button by accident.
        if (finger.Press.IsDown)
            finger.ReportPosition(point);
        else if (HitTest.At(point) is null || J.hudManager.tooltipWindows.Count > 0)
            finger.ReportDown(point);
    }

    private static void Lift(Touch finger)
    {
        if (finger.Press.IsDown)
            finger.ReportUp();
    }

    /// <param name="home">Where a floating stick is called up, as shares of the screen.</param>
    private void Push(Touch finger, UiRect stick, Vector2 way, Vector2 home)
    {
        // The order matters: a wait for neutral input lifts the finger before anything else. A
        // finger still down without an active stick is lifted too, so that a later call can touch
        // down afresh at home and call the floating stick up.
        if (J.inputController.waitForNeutralButtons)
            Lift(finger);
        else if (stick.Active)
            Place(finger, stick.ScreenArea.Center + way * HudManager.knobMaxDist * ScreenInfo.screenScale);
        else if (finger.Press.IsDown)
            Lift(finger);
        else if (!HudManager.FixedJoystick && !HudManager.FollowFingerMode)
            Place(finger, Display.Size * home);
    }

    private void TapWhileSteering(HotbarItemUI slot)
    {
        // The tap uses the aiming finger, so its release needs a step of its own before it goes
        // down again on the slot. The steering finger stays where it is.
        Lift(Other);
        Game.Step();
        Game.TouchDown(slot.rtransform.ScreenArea.Center, slot: 1);
        Game.TouchUp(slot: 1);
    }

    private void SwitchAutoCast()
    {
        LetGo();
        Game.Step(2);
        OpenEquipment();
        Game.Wait(0.5f);
        TryClick(Compatibility.portrait ? B.autoCastButtonP : B.autoCastButtonL);
    }

    /// <summary>Taps the dimmed battlefield wherever it shows, or else the screen's edge.</summary>
    protected override void GoBack()
    {
        // The centres of a 24 by 24 grid are tested column by column, and the search ends at the
        // first hit. At 1280 by 720 the first point is about (27, 15).
        const int grid = 24;
        var dimmed =
            from x in Enumerable.Range(0, grid)
            from y in Enumerable.Range(0, grid)
            let point = Display.Size * new Vector2(x + 0.5f, y + 0.5f) / grid
            where HitTest.At(point)?.Get<WorldDimmer>() is not null
            select point;
        Game.Click(dimmed.FirstOrDefault(new Vector2(1, Display.Height / 2f)));
    }

    private void PressTooltipButton(int index)
    {
        // The tooltip needs time to appear. The last in the list is then used, and with none open
        // no button is pressed.
        Game.Wait(0.3f);
        if (J.hudManager.tooltipWindows is [.., var tooltip])
            TryClick(new[] { tooltip.button1, tooltip.button2, tooltip.button3 }[index]);
        Game.Step(2);
    }
}
