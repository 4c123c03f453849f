using LumarOrrivane.Build.Trinkets.Patterns;
using LumarOrrivane.Hud.Formatting;

namespace LumarOrrivane.Build.Trinkets.GoldFiend;

/// <summary>Purple Satchel: chests hold more gold, and each one opened in a zone adds damage.</summary>
public sealed class TraitGoldFiend_PurpleSatchel : RunningBonusTrinket
{
    private const double DamagePerChest = 0.05;

    /// <summary>Chests opened in this combat zone.</summary>
    public static int chestsCollected;

    public override void Setup() =>
        Present(
            "Purple Satchel",
            "Trinkets_73",
            $"Chests are twice as likely to contain {Inline.gold} and hold twice as much. +5% Damage for each "
                + "Chest opened in this Combat Zone."
        );

    public override double BonusValue() => chestsCollected * DamagePerChest;

    protected override void Add(double amount) => bonusManager.globalAllCasts.damage += amount;
}
