using LumarOrrivane.Casting;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Bonuses;

/// <summary>The stats of the whole run. Nothing here is saved: every effect takes back what it added.</summary>
public sealed partial class BonusManager : JCore
{
    /// <summary>How near the wizard must come to a pickup when nothing helps, in world units.</summary>
    public const double BasePickupRange = 0.83;

    public readonly BonusType soulGain = new();
    public readonly BonusType enemyDensity = new();
    public readonly BonusType chestDensity = new();
    public readonly BonusType pathSpeed = new();
    public readonly BonusType gearDropRate = new();
    public readonly BonusType dashCooldown = new();
    public readonly BonusType terrainDurabilty = new();
    public readonly BonusType altCastDamage = new();

    /// <summary>Whatever it holds above 1 delays each queued mob, in seconds.</summary>
    public readonly BonusType extraSpawnDelay = new();

    /// <summary>How far a hotbar cast may stray from its aim, in degrees either way.</summary>
    public readonly BonusType aimOff = new();

    public BonusTypeHp wizardHp = null!;
    public BonusTypeHpFlat wizardHpFlat = null!;

    /// <summary>Combined with each hotbar slot's own channels.</summary>
    public readonly SpellTags globalTags = new();

    public readonly SpellTagsNew globalEnemyTags = new();
    public readonly SpellTagsNew globalAllCasts = new();
    public readonly SpellTagsNew globalDirectCasts = new();
    public readonly SpellTagsNew globalChainCasts = new();

    public double movementSpeed = 1;
    public double globalCooldownRecoveryRate = 1;
    public double terrainDensityMultiplier = 1;
    public double dashCooldownFactor = 1;
    public double pickupRange = BasePickupRange;

    /// <summary>How long a cast slows the wizard, in quarters of a second.</summary>
    public double movementSpeedPenalityDuration;

    public override void Init()
    {
        wizardHp = new BonusTypeHp(j);
        wizardHpFlat = new BonusTypeHpFlat(j);
    }

    /// <summary>For a run that starts or resumes, once the effects of the last one are gone.</summary>
    public void ResetRunFactors()
    {
        movementSpeed = 1;
        globalCooldownRecoveryRate = 1;
        terrainDensityMultiplier = 1;
        dashCooldownFactor = 1;
        movementSpeedPenalityDuration = 0;
        pickupRange = BasePickupRange;
        globalAllCasts.damage = 0;
    }
}
