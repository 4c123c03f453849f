using System.Numerics;
using LumarOrrivane.Build.Fates;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Hud.Sound;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Wizards.Dashes;

/// <summary>A kind of dash: half a second of speed, and whatever a subclass does while its window is open.</summary>
public class Dash : JCore
{
    private const long baseDuration = 500;
    private const float PeakBoost = 1.5f;
    private const float BoostSeconds = 0.5f;
    private const double LeastCooldownFactor = 0.1;
    private const double GreatestCooldownFactor = 9;

    // The bar over the wizard's head, in logical pixels.
    private const float FullBarWidth = 50;
    private const float SpentBarWidth = 2;
    private const float BarHeight = 5;

    private static readonly VParams dashVparams = new()
    {
        singleton = true,
        priority = true,
        pitchVariation = 0.05f,
    };

    public int baseMaxCharges = 1;

    /// <summary>Seconds for one charge to come back, without bonuses.</summary>
    public float cooldown = 1;

    /// <summary>The world time at which the last dash began.</summary>
    public long lastDashAt = -99999;

    /// <summary>The window of the kind's effect is open.</summary>
    public bool bonusActive;

    /// <summary>The length of the window in milliseconds. The boost does not depend on it.</summary>
    public long duration => (long)(baseDuration * FatesManager.DashEffectDuration);

    public int maxCharges => baseMaxCharges + trinketDB.TraitDash_ExtraCharge.count;

    /// <summary>Whether a key that stays down dashes again as soon as it can.</summary>
    public virtual bool repeatsWhileHeld => true;

    private float secondsSinceDash => (MyTime.currentTimeWorld - lastDashAt) / 1000f;

    public float Cooldown()
    {
        double factor = bonusManager.dashCooldown.value * bonusManager.dashCooldownFactor;
        return (float)(
            cooldown * Math.Clamp(factor, LeastCooldownFactor, GreatestCooldownFactor) * FatesManager.DashCooldown
        );
    }

    public override string DescText(bool altText) => GetDesc();

    public string GetDesc()
    {
        string charges = S.sx("Charges: {x}", $"{maxCharges}");
        string recharge = S.sx("Cooldown: {x}", Formatter.DurationSFull(Cooldown()));
        return $"{Desc}\n\n{charges}\n{recharge}";
    }

    public void Equip()
    {
        miscValues.dash?.EndEffect();
        miscValues.dash = this;
        miscValues.dashHotbar.Setup(b.hotbarItems[0], 1);
        miscValues.dashSave.value = id;
    }

    /// <summary>Dashes, and tells whether that spends a charge.</summary>
    public virtual bool Activate()
    {
        // A dash may begin in the very millisecond in which the last one's window is due to close.
        EndEffect();
        lastDashAt = MyTime.currentTimeWorld;
        wizardManager.dashTrail.Play();
        PlaySound();
        bonusActive = true;
        MyActivate();
        return true;
    }

    /// <summary>Closes the window, if it is open.</summary>
    public void EndEffect()
    {
        if (!bonusActive)
            return;

        bonusActive = false;
        DeActivate();
    }

    public override void Update()
    {
        if (lastDashAt + duration < MyTime.currentTimeWorld)
            EndEffect();
        UpdateDashBar();
    }

    /// <summary>Works out this frame's speed boost, for the wizard's steering.</summary>
    public virtual void WizardUpdate()
    {
        var dashes = j.dashDB;
        dashes.dashBoost = Mathm.Clamp01(1 - Ease.QuadIn(secondsSinceDash / BoostSeconds)) * PeakBoost;
        if (!dashes.boostActive)
            wizardManager.dashTrail.Stop();
    }

    public virtual bool Steering() => true;

    /// <summary>Starts the kind's effect.</summary>
    protected virtual void MyActivate() { }

    /// <summary>Undoes <see cref="MyActivate"/>.</summary>
    protected virtual void DeActivate() { }

    protected void PlaySound() => audioManager.RequestSFX(ID.Dash, audioDB.wizardDash, dashVparams);

    private void UpdateDashBar()
    {
        float recovered = Mathm.Clamp01(secondsSinceDash / Cooldown());
        wizardVisualsManager.dashBarTransform.LocalScale =
            miscValues.dashCharges <= 0 && recovered < 1
                ? new Vector3(float.Lerp(FullBarWidth, SpentBarWidth, recovered), BarHeight, 1)
                : Vector3.Zero;
    }
}
