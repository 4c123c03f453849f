using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Casting.Hits;

/// <summary>
/// The hit tests, and the one door through which spells damage mobs. A test hands each living mob that it finds to
/// the kind's <see cref="SpellDef.HitMob"/>: the first alone, or "all"; "excluding" passes over the object's hit list.
/// </summary>
public sealed partial class SpellLogic : JCore
{
    private readonly MobScan scan = new();

    /// <summary>Speeds up the tests of the spell phase, in which mobs are pushed but do not move yet.</summary>
    public MobScan.Hold HoldMobsStill() => scan.HoldStill(mobManager.hittableMobs);

    public void CheckHit(SpellObject so) => CheckHit(so, so.radius);

    public void CheckHit(SpellObject so, float hitRad) => Hit(so, so.x, so.y, hitRad, all: false, excluding: false);

    public void CheckHitAll(SpellObject so) => CheckHitAll(so, so.radius);

    public void CheckHitAll(SpellObject so, float hitRad) => CheckHitAll(so, so.x, so.y, hitRad);

    public void CheckHitAll(SpellObject so, float x, float y, float hitRad) =>
        Hit(so, x, y, hitRad, all: true, excluding: false);

    /// <returns>Whether a mob was hit.</returns>
    public bool CheckHitExcluding(SpellObject so) => CheckHitExcluding(so, so.radius);

    /// <returns>Whether a mob was hit.</returns>
    public bool CheckHitExcluding(SpellObject so, float hitRad) =>
        Hit(so, so.x, so.y, hitRad, all: false, excluding: true);

    public void CheckHitAllExcluding(SpellObject so) => CheckHitAllExcluding(so, so.radius);

    public void CheckHitAllExcluding(SpellObject so, float hitRad) => CheckHitAllExcluding(so, so.x, so.y, hitRad);

    public void CheckHitAllExcluding(SpellObject so, float x, float y, float hitRad) =>
        Hit(so, x, y, hitRad, all: true, excluding: true);

    private bool Hit(SpellObject so, float x, float y, float radius, bool all, bool excluding)
    {
        var mobs = mobManager.hittableMobs;
        int count = mobs.Count;
        bool hit = false;
        scan.Prepare(mobs);
        for (int i = scan.Next(0, x, y, radius); i >= 0; i = scan.Next(i + 1, x, y, radius))
        {
            // A hit may call up more mobs, which this test leaves alone, or end the fight.
            if (i >= Math.Min(count, mobs.Count))
                break;

            var mob = mobs[i];
            if (mob.dead || (excluding && so.hitMobs.Contains(mob)))
                continue;

            so.spellDef.HitMob(so, mob);
            hit = true;
            if (!all)
                break;
        }

        return hit;
    }
}
