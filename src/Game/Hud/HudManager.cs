using LumarOrrivane.Core;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.Hud.Widgets;
using LumarOrrivane.Text;

namespace LumarOrrivane.Hud;

/// <summary>
/// The in-run HUD, the stack of windows over it and the interface's one selection. It drives whichever twins the
/// scene holder's current references name. As a tooltip's owner it speaks for the health bar.
/// </summary>
public sealed partial class HudManager : JCore
{
    private const float pulseDuration = 1;
    private const float pulseMaxSize = 2;
    private const float PulseLongOver = 99;
    private const float LevelBarSteps = 312;
    private const float EquipMarkerRest = -57;

    public static bool FreeCamera;

    /// <summary>World seconds since the heart last began to pulse.</summary>
    private float pulseTimer = PulseLongOver;
    private double lastHp;

    public override UiRect rtransform => b.hpBarBacking;
    public override float xOffset => b.hpBarBacking.Width / 2;

    public override void Init()
    {
        inputController.onInputModeChange.Add(UpdateInputMethod);
        b.hpBarBackingL.Get<TooltipLauncher>()!.Setup(j, this);
        b.hpBarBackingP.Get<TooltipLauncher>()!.Setup(j, this);
        b.equipIndicatorTransformL.Active = b.equipIndicatorTransformP.Active = false;
        b.heartIconTransform.Scaled(1);
        BindCounters();
        foreach (var slot in b.hotbarItemsl.Concat(b.mobileHotbarItems))
        {
            slot.j = j;
            slot.hotbarItem = null;
            slot.Clear();
        }

        Register(MasterEvent.UpdateHUD);
        Register(MasterEvent.FreeMemory);
        SetUpJoysticks();
    }

    public override void Update()
    {
        EaseHeart();
        if (miscValues.wizardHp != lastHp)
            RefreshHpBar();
        lastHp = miscValues.wizardHp;

        var marker = b.equipIndicatorTransform;
        marker.SetAnchoredPosition(marker.AnchoredPosition.X, EquipMarkerRest + Indicator.Bob(1.5f, 30));
        FlashTriggeredTrinkets();
        DrawHotbar();
    }

    public override void FreeMemory()
    {
        tooltipWindows.Clear();
        b.oneShotTutorialViewer.ForceClose();
    }

    public override void BeginNewRun() => RefreshHpBar();

    public override string TitleText() => S.s("Wizard Health");

    public override string DescText(bool altText) =>
        S.sx("Max Health: {x}", Formatter.EveryDigit(wizardStatusManager.maxHp))
        + "\n\n"
        + S.s("The Run ends when your Health reaches 0.");

    /// <summary>Clears away the last run before the next one starts.</summary>
    public void Reset()
    {
        foreach (var slot in b.hotbarItems)
            slot.Clear();
        b.optionChoiceUI.Active = false;
        miscValues.gold = 0;
    }

    /// <summary>
    /// Draws every slot's bar from the slot as it stands, each frame: under a window that stops the world no slot steps,
    /// and a pick, a trinket or a sigil may still change its cooldown or its charges.
    /// </summary>
    private void DrawHotbar()
    {
        foreach (var widget in b.hotbarItems)
        {
            if (widget.hotbarItem is { } slot && slot.ui == widget)
                slot.ShowCooldown();
        }
    }

    public void RefreshHpBar()
    {
        double hp = miscValues.wizardHp;
        double maxHp = wizardStatusManager.maxHp;
        var full = Compatibility.portrait ? VitalsLayout.HealthFillPortrait : VitalsLayout.HealthFillLandscape;
        b.hpBarFill.Rect.Size = full with { X = full.X * Share(hp, maxHp) };
        b.maxHpText.Text = Formatter.EveryDigit(Math.Min((int)Math.Ceiling(hp), (int)maxHp));
    }

    public void RefreshXpBar()
    {
        int steps = (int)(Share(miscValues.souls, levelManager.neededSouls) * LevelBarSteps);
        b.levelBar.Size = VitalsLayout.LevelFill with { X = steps / LevelBarSteps * VitalsLayout.LevelFill.X };
    }

    public void PulseHeart()
    {
        pulseTimer = 0;
        b.heartIconTransform.Scaled(pulseMaxSize);
    }

    /// <summary>From 0 to 1. Nothing out of nothing is 0.</summary>
    private static float Share(double part, double whole) => part > 0 ? Mathm.Clamp01((float)(part / whole)) : 0;

    private void EaseHeart()
    {
        if (pulseTimer >= pulseDuration)
            return;

        pulseTimer += MyTime.worldDeltaTime;
        float eased = Ease.CubeOut(MathF.Min(pulseTimer / pulseDuration, 1));
        b.heartIconTransform.Scaled(float.Lerp(pulseMaxSize, 1, eased));
    }

    /// <summary>The flag is the kind's, so it is lowered only once every copy has seen it.</summary>
    private void FlashTriggeredTrinkets()
    {
        foreach (var trinket in miscValues.currentTrinkets)
        {
            if (trinket.def.triggerFlag)
                trinket.ui.Trigger();
        }
        foreach (var trinket in miscValues.currentTrinkets)
            trinket.def.triggerFlag = false;
    }
}
