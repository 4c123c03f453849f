namespace LumarOrrivane.Build.Bonuses;

/// <summary>A stat that many effects change at once: the product of its factors times one plus its fractions.</summary>
public class BonusType
{
    public double value = 1;
    public readonly BonusTypeMult mult;
    public readonly BonusTypeAdd add;

    public BonusType()
    {
        mult = new BonusTypeMult(this);
        add = new BonusTypeAdd(this);
    }

    public double value0 => value - 1;

    public static implicit operator double(BonusType stat) => stat.value;

    /// <summary>The value, but no less than <paramref name="v"/>.</summary>
    public double Clamp(double v) => Math.Max(v, value);

    public virtual void Recompute() => value = mult.value * (1 + add.value);
}
