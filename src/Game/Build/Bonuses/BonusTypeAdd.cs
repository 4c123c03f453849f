namespace LumarOrrivane.Build.Bonuses;

/// <summary>The additive half of a stat: a sum of fractions, where 0.25 is +25%.</summary>
public sealed class BonusTypeAdd : BonusTypeMult
{
    public BonusTypeAdd(BonusType parent)
        : base(parent) => value = 0;

    public override void Recompute()
    {
        value = Sum();
        parent?.Recompute();
    }
}
