/*
 * Aims the holder's current HUD references, such as b.hpBarFill, at one of two built twins, so
 * that code reading them need not ask about orientation. StartOnDesktop and Switch both run the
 * same three helpers, which reassign references and then turn the matching containers on and the
 * others off. The twins must already be in the holder, because the helpers reach through them at
 * once.
 */
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Hud.Layout;

/// <summary>Points the scene holder's current references at one set of the HUD's twins, and shows that set.</summary>
public static class HudTwins
{
    /// <summary>The desktop has the landscape bars, but the hotbar and counters of an upright phone.</summary>
    public static void StartOnDesktop(B b)
    {
        UseHotbarAndCounters(b, sideways: false);
        UseVitals(b, portrait: false);
        UseTopBar(b, portrait: false);
    }

    /// <summary>The texts of the top bar and the marker for new equipment carry over.</summary>
    public static void Switch(B b, bool portrait)
    {
        // Read before the helpers run, since afterwards the same names mean the other twin. The
        // last assignment then writes these values through the new references.
        var shown = (b.locationZone.Text, b.waveText.Text, b.equipIndicatorTransform.Active);
        UseHotbarAndCounters(b, sideways: !portrait);
        UseVitals(b, portrait);
        UseTopBar(b, portrait);
        (b.locationZone.Text, b.waveText.Text, b.equipIndicatorTransform.Active) = shown;
    }

    /// <summary>
    /// The hotbar's entries are copied into the existing array, which must be at least as long as
    /// the source, so a reference held to that array stays valid.
    /// </summary>
    private static void UseHotbarAndCounters(B b, bool sideways)
    {
        (sideways ? b.mobileHotbarItems : b.hotbarItemsl).CopyTo(b.hotbarItems, 0);
        (b.goldUI, b.magicDiceUI, b.lumarUI) = sideways
            ? (b.goldUImobile, b.diceUImobile, b.lumarResourceUIMobile)
            : (b.goldUIl, b.diceUIl, b.lumarResourceUI);
        (b.gemsUI, b.orbsUI, b.starsUI) = sideways
            ? (b.gemsUImobile, b.orbsUImobile, b.starsUImobile)
            : (b.gemsUIl, b.orbsUIl, b.starsUIl);
        b.hotbarSide.Active = b.resourcePanelBottom.Active = sideways;
        b.hotbarBottom.Active = b.resourcePanelCorner.Active = !sideways;
    }

    private static void UseVitals(B b, bool portrait)
    {
        (b.hpBarBacking, b.hpBarFill, b.maxHpText, b.heartIconTransform, b.flaskContainer) = portrait
            ? (b.hpBarBackingP, b.hpBarFillP, b.maxHpTextP, b.heartIconTransformP, b.flaskContainerP)
            : (b.hpBarBackingL, b.hpBarFillL, b.maxHpTextL, b.heartIconTransformL, b.flaskContainerL);
        // The heart that becomes current starts at its normal size, whatever scale it was left
        // with.
        b.heartIconTransform.Scaled(1);
        (b.hpBarBackingL.OuterFrame.Active, b.hpBarBackingP.OuterFrame.Active) = (!portrait, portrait);
    }

    private static void UseTopBar(B b, bool portrait)
    {
        (b.locationZone, b.waveText, b.equipButton, b.equipIndicatorTransform) = portrait
            ? (b.locationZoneP, b.waveTextP, b.equipButtonP, b.equipIndicatorTransformP)
            : (b.locationZoneL, b.waveTextL, b.equipButtonL, b.equipIndicatorTransformL);
        // The label's frame is the whole location plate, so the place's text goes with it.
        b.locationZoneL.Frame.Active = b.menuButtonsL.Active = !portrait;
        b.locationZoneP.Frame.Active = b.menuButtonsP.Active = portrait;
    }
}
