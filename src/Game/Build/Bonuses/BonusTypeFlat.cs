namespace LumarOrrivane.Build.Bonuses;

/// <summary>A stat that is the plain sum of its contributions.</summary>
public class BonusTypeFlat : BonusTypeMult
{
    public BonusTypeFlat() => value = 0;

    public static explicit operator int(BonusTypeFlat pool) => (int)pool.value;

    public override void Recompute() => value = Sum();
}
