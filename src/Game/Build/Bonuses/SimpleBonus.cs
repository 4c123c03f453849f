using LumarOrrivane.Core.Collections;

namespace LumarOrrivane.Build.Bonuses;

/// <summary>One pooled contribution to a stat. The effect that made it owns it, and must destroy it.</summary>
public sealed class SimpleBonus
{
    public BonusTypeMult? parent;
    public double value = 1;

    /// <summary>A contribution meant for the pool, which counts only once it is registered.</summary>
    public static SimpleBonus Get(double v, BonusTypeMult? pool)
    {
        var bonus = MyPool<SimpleBonus>.Spawn() ?? new SimpleBonus();
        bonus.value = v;
        bonus.parent = pool;
        return bonus;
    }

    /// <summary>A contribution that counts at once.</summary>
    public static SimpleBonus GetOn(double v, BonusTypeMult pool)
    {
        var bonus = Get(v, pool);
        bonus.Register();
        return bonus;
    }

    public void Register() => parent?.AddChild(this);

    public void UnRegister() => parent?.RemoveChild(this);

    public void Refresh(double v)
    {
        value = v;
        parent?.Recompute();
    }

    public void Destroy()
    {
        UnRegister();
        MyPool<SimpleBonus>.DeSpawn(this);
    }
}
