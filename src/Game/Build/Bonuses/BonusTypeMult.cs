/*
 * Adding or removing a contribution runs Recompute, which derived pools override to use Sum, and a
 * parent stat then recombines its pools.
 */
namespace LumarOrrivane.Build.Bonuses;

/// <summary>A pool of contributions whose value, their product, is recomputed whenever one of them changes.</summary>
public class BonusTypeMult(BonusType? parent = null)
{
    public double value = 1;
    public readonly BonusType? parent = parent;
    public readonly List<SimpleBonus> children = [];

    public double value1 => value + 1;

    public static implicit operator double(BonusTypeMult pool) => pool.value;

    /// <summary>
    /// When silent, value stays stale until the next Recompute.
    /// </summary>
    public void AddChild(SimpleBonus b, bool silent = false)
    {
        if (children.Contains(b))
            return;

        b.parent = this;
        children.Add(b);
        if (!silent)
            Recompute();
    }

    public void RemoveChild(SimpleBonus b, bool silent = false)
    {
        if (children.Remove(b) && !silent)
            Recompute();
    }

    public virtual void Recompute()
    {
        // Starting over from 1 lets a factor of 0 be removed without dividing: 1.5 and 2 give 3,
        // an empty pool 1.
        value = 1;
        foreach (var child in children)
            value *= child.value;
        parent?.Recompute();
    }

    /// <summary>
    /// An empty pool sums to 0.
    /// </summary>
    protected double Sum()
    {
        double sum = 0;
        foreach (var child in children)
            sum += child.value;
        return sum;
    }
}
