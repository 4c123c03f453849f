/*
 * Supplies origins, exclusions and limits to a few shared searches: one mob comes from FindNearest
 * or Pick, several from Rank or AllInRange. The results are shared too: a single mob also lands in
 * the mob field, and a list is refilled by the next query of its sort.
 */
using System.Runtime.InteropServices;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Enemies;

namespace LumarOrrivane.Casting.Hits;

// The same queries from other origins, with exclusions, or ending in a random pick.
public sealed partial class Targeter
{
    private SpellUser User => SpellUser.current ?? wizardManager.entity;

    public Mob? NearestMobToUser(SpellUser? user = null) => FindNearest((user ?? User).x, (user ?? User).y);

    public Mob? NearestExcluding(float x, float y, Mob? mm, Mob? mm2) => FindNearest(x, y, except: [mm, mm2]);

    public Mob? NearestExcluding(float x, float y, List<Mob> mm) =>
        FindNearest(x, y, except: CollectionsMarshal.AsSpan(mm));

    /// <summary>
    /// Ranks by plain distance to the centre, so here a mob's size brings it no nearer.
    /// </summary>
    public MyList<Mob> NearestExcluding(float x, float y, Mob? mm, int count) =>
        Rank(x, y, count, float.MaxValue, mm, byCentre: true);

    public MyList<Mob> Nearest(int count, float x, float y) => Rank(x, y, count, float.MaxValue);

    public MyList<Mob> Nearest(int count) => Nearest(count, User.x, User.y);

    public MyList<Mob> Nearest(SpellObject so, int count) => Nearest(count, so.x, so.y);

    public MyList<Mob> NearestInRange(int count, float range) => NearestInRange(User.x, User.y, count, range);

    /// <summary>
    /// Measured from the wizard even while another SpellUser is current.
    /// </summary>
    public MyList<Mob> AllInRange(float range) => AllInRange(wizardStatusManager.x, wizardStatusManager.y, range);

    public Mob? Random() => Pick(Hittable);

    public Mob? InRange(float range) => InRange(User.x, User.y, range);

    public Mob? InRange(float x, float y, float range) => Pick(AllInRange(x, y, range));

    public Mob? InRangeExcluding(float x, float y, float range, params ReadOnlySpan<Mob> excluding)
    {
        var found = AllInRange(x, y, range);
        foreach (var excluded in excluding)
            found.Remove(excluded);
        return Pick(found);
    }

    /// <summary>
    /// Overwrites mob even when there is nothing to pick, and leaves dist2 as an earlier search set
    /// it.
    /// </summary>
    private Mob? Pick(MyList<Mob> from) => mob = from.Count > 0 ? from.random : null;
}
