namespace LumarOrrivane.Build.Bonuses;

/// <summary>A probability: it starts at 0, and only its fractions count.</summary>
public sealed class BonusTypeChance : BonusType
{
    public BonusTypeChance() => value = 0;

    public override void Recompute() => value = add.value;
}
