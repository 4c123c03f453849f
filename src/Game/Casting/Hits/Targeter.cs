using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Enemies;

namespace LumarOrrivane.Casting.Hits;

/// <summary>
/// Picks the mobs that spells aim at, by their squared distance less their squared radius. Dead mobs count unless a
/// query says otherwise. The lists are reused: finish with one before asking the same query again, and copy it
/// before dealing damage that might lead there.
/// </summary>
public sealed partial class Targeter : JCore
{
    private const int ShuffleKeys = 10000;
    private const float Unlimited = 999999;

    private static readonly Comparison<Mob> physSorter = (first, second) => first.sortVar.CompareTo(second.sortVar);

    /// <summary>Mobs less than 1 apart in the measure are as near as each other.</summary>
    private static readonly Comparison<Mob> RoughlyNearer = (first, second) => (int)(first.sortVar - second.sortVar);

    private readonly MyList<Mob> mobs = new();
    private readonly MyList<Mob> ranked = new();
    private readonly MyList<Mob> inBlast = new();
    private readonly MyList<Mob> inAim = new();

    /// <summary>The result of the last query for one mob.</summary>
    public Mob? mob;

    /// <summary>The measure of the last nearest mob.</summary>
    public float dist2;

    private MyList<Mob> Hittable => mobManager.hittableMobs;

    public Mob? Nearest(float x, float y) => FindNearest(x, y);

    public Mob? Nearest(SpellObject so) => FindNearest(so.x, so.y);

    public Mob? NearestAlive(float x, float y) => FindNearest(x, y, alive: true);

    public Mob? NearestInRange(float x, float y, float range) => FindNearest(x, y, range * range);

    /// <summary>The nearest few in range, other than <paramref name="e"/>, the nearest first.</summary>
    public MyList<Mob> NearestInRange(float x, float y, int count, float range, Mob? e = null) =>
        Rank(x, y, count, range * range, e);

    public MyList<Mob> AllInRange(float x, float y, float range) => Collect(mobs, x, y, range);

    /// <summary>The same in a list of its own, for the spell kinds.</summary>
    public MyList<Mob> AllInRangeNew(float x, float y, float range) => Collect(inBlast, x, y, range);

    /// <summary>The same in the list that is kept for aiming, which a chain cast may do at any time.</summary>
    public MyList<Mob> AllInRangeNewTarget(float x, float y, float range) => Collect(inAim, x, y, range);

    /// <summary>Shuffles the hittable mobs from the live seeded stream, so that no mob is always the first to be hit.</summary>
    public void SortMobs()
    {
        dist2 = Unlimited;
        foreach (var each in Hittable)
            each.sortVar = Rand.Next(ShuffleKeys);
        Hittable.Sort(physSorter);
    }

    /// <summary>The squared distance from a point to a mob, less its squared radius.</summary>
    public static float Measure(Mob m, float x, float y) =>
        (m.x - x) * (m.x - x) + (m.y - y) * (m.y - y) - m.radius * m.radius;

    private Mob? FindNearest(
        float x,
        float y,
        float limit = Unlimited,
        bool alive = false,
        params ReadOnlySpan<Mob?> except
    )
    {
        Mob? nearest = null;
        float best = Unlimited;
        foreach (var candidate in Hittable)
        {
            float measure = Measure(candidate, x, y);
            if (measure < best && measure <= limit && !(alive && candidate.dead) && !except.Contains(candidate))
                (nearest, best) = (candidate, measure);
        }

        dist2 = best;
        return mob = nearest;
    }

    private MyList<Mob> Collect(MyList<Mob> found, float x, float y, float range)
    {
        found.Clear();
        foreach (var candidate in Hittable)
        {
            if (Measure(candidate, x, y) < range * range)
                found.Add(candidate);
        }

        return found;
    }

    private MyList<Mob> Rank(float x, float y, int count, float limit, Mob? except = null, bool byCentre = false)
    {
        ranked.Clear();
        foreach (var candidate in Hittable)
        {
            candidate.sortVar = Measure(candidate, x, y) + (byCentre ? candidate.radius * candidate.radius : 0);
            if (candidate != except && candidate.sortVar <= limit)
                ranked.Add(candidate);
        }

        ranked.Sort(RoughlyNearer);
        if (ranked.Count > count)
            ranked.RemoveRange(count, ranked.Count - count);
        return ranked;
    }
}
