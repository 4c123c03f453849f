using LumarOrrivane.Casting.Triggers;

namespace LumarOrrivane.Build.Bonuses;

// Stats that nothing raises or reads yet. They start neutral, so an effect can take them up without more ado.
public sealed partial class BonusManager
{
    public readonly BonusType starGain = new();
    public readonly BonusType scrapGain = new();
    public readonly BonusType damageWhileDashing = new();
    public readonly BonusType hpOrbPotency = new();
    public readonly BonusType damageTakenWhileDashOffCooldown = new();
    public readonly BonusType movementSpeedPenality = new();

    public readonly BonusTypeMult fireDamage = new();
    public readonly BonusTypeMult iceDamage = new();
    public readonly BonusTypeMult lightningDamage = new();
    public readonly BonusTypeMult poisonDamage = new();

    public readonly BonusTypeFlat maxLevel = new();

    public readonly List<Feature> ongoingFeatures = [];
    public readonly List<Feature> tempFeatures = [];

    public double globalGoldGainMultiplier = 1;
}
