/*
 * Raises damage as the wizard slows, through DamageBonus, and counts each copy into a shared
 * slowdown duration for as long as its effect lasts.
 */
using LumarOrrivane.Build.Trinkets.Patterns;
using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.Build.Trinkets.SlowMovement;

/// <summary>Mystic Bark: moving slowly adds damage, and casting slows the wizard.</summary>
public sealed class TraitSlowMovement_TemporalStrain : CounterTrinket
{
    /// <summary>
    /// At rest one copy gives 0.5, at half of maxVel 0.25, and from maxVel upwards the clamp gives
    /// 0, not a penalty.
    /// </summary>
    private const float StandingDamage = 0.5f;

    /// <summary>What all the copies together add to a cast's damage.</summary>
    public float DamageBonus =>
        count * StandingDamage * Mathm.Clamp01(1 - wizardManager.entity.vel / wizardManager.maxVel);

    public override void Setup() =>
        Present(
            "Mystic Bark",
            "Trinkets_41",
            "Gain up to +50% Damage based on how slowly you are moving. Casting from your Hotbar halves your "
                + "Movement Speed for 0.25 seconds."
        );

    public override void OnGain(Trinket t)
    {
        base.OnGain(t);
        bonusManager.movementSpeedPenalityDuration++;
    }

    public override void OnDestroy(Trinket t)
    {
        base.OnDestroy(t);
        // Must mirror OnGain, which Trinket.Enable runs again, or the shared counter drifts.
        bonusManager.movementSpeedPenalityDuration--;
    }

    public override void MyUpdate(Trinket t) => t.ui.ShowPercent(DamageBonus);
}
