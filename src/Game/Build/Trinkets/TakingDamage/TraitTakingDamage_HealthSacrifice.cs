/*
 * Halves the wizard's health in OnFirstGain, then signals a steady trigger for as long as the last
 * hit is recent.
 */
using LumarOrrivane.Core.Events;

namespace LumarOrrivane.Build.Trinkets.TakingDamage;

/// <summary>Crucible: costs half the wizard's health; Direct Casts gain a level after a hit is taken.</summary>
public sealed class TraitTakingDamage_HealthSacrifice : TrinketDef
{
    private const float WoundSeconds = 4f;

    /// <summary>
    /// The limit is exclusive: 3.9 seconds after a hit still counts, exactly 4 does not.
    /// </summary>
    public bool FreshlyWounded => wizardManager.timeSinceLastHit < WoundSeconds;

    public override void Setup()
    {
        Present(
            "Crucible",
            "Trinkets_16",
            "Lose 50% of your current Health. All Spells Direct Cast within 4 seconds of taking Damage gain +1 Level."
        );
        Register(MasterEvent.Update);
    }

    public override void OnFirstGain(Trinket t)
    {
        miscValues.wizardHp /= 2;
        // Has to follow the halving, so that the bar shows the new value.
        hudManager.RefreshHpBar();
    }

    protected override void WhileOwned()
    {
        if (FreshlyWounded)
            SteadyTrigger();
    }
}
