/*
 * Runs the dash slot, whose charge count lives in miscValues. Update takes the current cooldown
 * from the dash, runs the timer while charges are missing, and then turns a click, a key press or
 * the disruptor trinket's auto-cast into OnKey. OnKey goes on only if the dash really starts; it
 * then counts the dash, applies the trinket effects and spends a charge.
 */
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Widgets;
using LumarOrrivane.State;
using LumarOrrivane.Wizards.Dashes;

namespace LumarOrrivane.Wizards.Hotbar;

/// <summary>The dash's slot: it holds the charges, brings them back one at a time, and fires the dash.</summary>
public sealed class HotbarDash : HotbarItem
{
    private const string ChargeIcon = "<sprite name=\"Inlines_9\">";
    private const float BurstCooldownShare = 0.3f;

    private static readonly Color EmptyShade = new(0, 0, 0, 0.59375f);
    private static readonly Color SpareChargeShade = new(0.625f, 0.125f, 0.9375f, 0.59375f);

    public Dash dash = null!;

    private bool keyWasHeld;

    public int maxDashCharges => dash.maxCharges;

    private ref int charges => ref miscValues.dashCharges;

    public override string DescText(bool altText) => dash.GetDesc();

    public override void Setup(HotbarItemUI u, int s)
    {
        base.Setup(u, s);
        // Set before the lines below, since the charges, the cooldown and the bar drawn by Redraw
        // are all worked out from it.
        dash = miscValues.dash;
        id = dash.id;
        charges = dash.baseMaxCharges;
        basicInfo = itemDB.basicInfos[id];
        cooldown = cooldownTimer = dash.Cooldown();
        Redraw();
    }

    /// <summary>
    /// Shows one icon fewer than there are charges: 3 charges give two icons, 1 or 0 give none.
    /// </summary>
    public override void RefreshText() =>
        ui.topText.Text = string.Concat(Enumerable.Repeat(ChargeIcon, Math.Max(charges - 1, 0)));

    /// <summary>A full set of charges is ready; otherwise the bar is the next charge, shaded by whether one is left.</summary>
    protected override float ShownReadiness => charges < maxDashCharges ? Readiness : 1;

    protected override Color? CooldownShade => charges > 0 ? SpareChargeShade : EmptyShade;

    public override void Update()
    {
        cooldown = dash.Cooldown();
        dash.Update();
        if (charges < maxDashCharges)
            Recharge();

        // keyWasHeld is the key's state at the last update, so a held key fires once unless the
        // dash repeats.
        bool pressed = keyPressed && (dash.repeatsWhileHeld || !keyWasHeld);
        keyWasHeld = keyPressed;
        if (clicked || pressed || (trinketDB.TraitDash_HotbarDisruptor.have && miscValues.autoCast))
            OnKey();
        clicked = false;
    }

    public override void OnKey()
    {
        bool stillDashing = MyTime.currentTimeWorld < dash.lastDashAt + dash.duration;
        // Activate stands last because || stops at the first true test, so it is only tried when
        // nothing else forbids the dash.
        if (stillDashing || locationManager.currentLocation == speedzoneLocation || charges <= 0 || !dash.Activate())
            return;

        miscValues.runTotalDashes++;
        wildsLocation.anyDashes = true;
        ApplyDashTraits();
        WizardTriggers.FireLastFirst(wizardManager.onDashWatchers, ID.AchieveDashcastCombo);

        charges--;
        RefreshText();
        ShowCooldown();
    }

    public override void Accelerate(float f)
    {
        base.Accelerate(f);
        // The base method can bring the timer down to 0, which counts as due, so the charge
        // arrives now and not at the next update.
        if (charges < maxDashCharges)
            Recharge();
    }

    private void Recharge()
    {
        cooldownTimer -= MyTime.worldDeltaTime;
        GainChargeIfDue();
        ShowCooldown();
    }

    private void GainChargeIfDue()
    {
        if (cooldownTimer > 0)
            return;

        // Overshoot is dropped: a timer at -0.02 restarts at the whole cooldown, and one call
        // gives one charge at most.
        cooldownTimer = cooldown;
        charges++;
        RefreshText();
    }

    private void ApplyDashTraits()
    {
        var burst = trinketDB.TraitDash_BurstAcceleration;
        var disruptor = trinketDB.TraitDash_HotbarDisruptor;
        burst.triggerFlag = disruptor.triggerFlag = true;

        // Copies stack: with two, a spell with a 10-second cooldown and 8 seconds left goes to 5
        // and then to 2.
        for (int copy = 0; copy < burst.count; copy++)
        {
            foreach (var spell in miscValues.equippedSpells)
                spell.spellCaster?.Accelerate(BurstCooldownShare, 0);
        }

        if (!disruptor.have)
            return;

        foreach (var spell in miscValues.equippedSpells)
            spell.spellCaster?.Cast();
    }
}
