/*
 * Turns the gold in hand into damage and cooldown recovery. RunningBonusTrinket polls BonusValue
 * and passes Add only the change since the last poll, which is negative after gold is spent.
 */
using LumarOrrivane.Build.Trinkets.Patterns;
using LumarOrrivane.Hud.Formatting;

namespace LumarOrrivane.Build.Trinkets.GoldFiend;

/// <summary>Dragon's Blood: gold in hand adds damage and speeds up cooldowns.</summary>
public sealed class TraitGoldFiend_DragonsBlood : RunningBonusTrinket
{
    /// <summary>
    /// Partial steps count too: 500 gold gives 0.025.
    /// </summary>
    private const double BonusPerGold = 0.01 / 200;

    public override void Setup() =>
        Present(
            "Dragon's Blood",
            "Trinkets_71",
            $"Gain +1% Cooldown Recovery Rate and +1% Damage for every 200 {Inline.gold} you have."
        );

    public override double BonusValue() => miscValues.gold * BonusPerGold;

    protected override void Add(double amount)
    {
        bonusManager.globalAllCasts.damage += amount;
        bonusManager.globalCooldownRecoveryRate += amount;
    }
}
