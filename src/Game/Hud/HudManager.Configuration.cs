using LumarOrrivane.Core;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Presses;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Hud;

// Fitting the one scene to the edition and the screen.
public sealed partial class HudManager
{
    private const float HudWidth = 3414;
    private const float FallbackDpi = 150;

    /// <summary>Runs for each new root, before most managers exist, so it touches only the scene.</summary>
    public static void ConfigureUI()
    {
        var b = B.instance;
        if (Compatibility.mobileUI)
            ConfigureTouchHud(b);
        else
            ConfigureDesktopHud(b);
    }

    public void ConfigureUI2()
    {
        if (!Compatibility.mobileUI)
            return;

        inputController.SetBackButtons();
        UpdateInputMethod();
    }

    public void ScreenResized()
    {
        // TODO: on a phone, switch to the twins of the new orientation.
        b.upperHud.Size = new(HudWidth, ScreenInfo.screenHeight * 100);
        b.lowerHud.Width = HudWidth;
    }

    private static void ConfigureTouchHud(B b)
    {
        b.resouceUIsBacking.Frame.Scaled(1.3f).At(0, 475);

        float joystickSize = (Display.Dpi > 0 ? Display.Dpi : FallbackDpi) * 0.5f;
        baseKnobMaxDist = joystickSize * 125 / 150;
        b.joystick.Size = b.joystick2.Size = new(joystickSize);
        b.joystickKnob.Size = b.joystickKnob2.Size = new(joystickSize * 100 / 150);

        // The zoom buttons are named for what they do to the extent of the view.
        OnTap(() => b.j.hudManager.ToggleAutoCast(), b.autoCastButtonL, b.autoCastButtonP);
        OnTap(ZoomIn, b.zoomOutButtonL, b.zoomOutButtonP);
        OnTap(ZoomOut, b.zoomInButtonL, b.zoomInButtonP);

        b.menuItemEquip.Frame.Size = b.menuItemMain.Frame.Size = b.menuItemMap.Frame.Size = new(170);
    }

    /// <summary>The desktop shows the landscape twins, but the upright phone's hotbar and counters.</summary>
    private static void ConfigureDesktopHud(B b)
    {
        b.hotbarBottom.Active = b.resourcePanelCorner.Active = true;
        b.hotbarSide.Active = b.resourcePanelBottom.Active = false;
        b.hotbarItems[DashSlot] = b.hotbarItemsl[FlaskSlot];
        b.hotbarItems[FlaskSlot] = b.hotbarItemsl[DashSlot];
    }

    private static void OnTap(Action action, params ReadOnlySpan<Node> buttons)
    {
        foreach (var button in buttons)
            button.Get<TapCatcher>()!.onTap = action;
    }
}
