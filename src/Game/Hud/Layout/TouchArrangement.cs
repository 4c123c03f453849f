using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Presses;
using LumarOrrivane.Run.Tutorial;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Hud.Layout;

/// <summary>What a phone changes whichever way it is held: the touch controls, and sizes for thumbs and small screens.</summary>
public static class TouchArrangement
{
    private const float FallbackDpi = 150;

    // Shares of a joystick's width.
    private const float KnobSize = 100f / 150;
    private const float KnobTravel = 125f / 150;

    public static void Apply(B b)
    {
        SizeJoysticks(b);
        ArrangeHud(b);
        ArrangeTree(b);
        b.equipUI.gearBagImage.Sprite = Sprite.Named("EquipBackdropMobile");
        b.equipUI.sigilsImage.Sprite = Sprite.Named("SigilsBackdropMobile");
        b.lSettings.Sized(2174.5f, 1920).At(620.25f, 0);
    }

    private static void SizeJoysticks(B b)
    {
        float size = (Display.Dpi > 0 ? Display.Dpi : FallbackDpi) / 2;
        HudManager.baseKnobMaxDist = size * KnobTravel;
        b.joystick.Size = b.joystick2.Size = new(size);
        b.joystickKnob.Size = b.joystickKnob2.Size = new(size * KnobSize);
    }

    private static void ArrangeHud(B b)
    {
        CountersLayout.ArrangeUpright(b, besideHealth: false);
        b.tutorialObjective.OuterFrame.Sized(TutorialLayout.Width, 300);

        // The zoom buttons' references are named for the extent of the view, not for the magnification.
        OnTap(HudManager.ZoomIn, b.zoomOutButtonL, b.zoomOutButtonP);
        OnTap(HudManager.ZoomOut, b.zoomInButtonL, b.zoomInButtonP);
        OnTap(() => b.j.hudManager.ToggleAutoCast(), b.autoCastButtonL, b.autoCastButtonP);
    }

    private static void ArrangeTree(B b)
    {
        b.lumarZoomIn.onTap = HudManager.ZoomLumarIn;
        b.lumarZoomOut.onTap = HudManager.ZoomLumarOut;
        b.lumarCoreScreenMB.controlTipText.Frame.Active = false;
    }

    private static void OnTap(Action action, params ReadOnlySpan<Node> buttons)
    {
        foreach (var button in buttons)
            button.Get<TapCatcher>()!.onTap = action;
    }
}
