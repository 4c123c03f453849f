using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;

namespace LumarOrrivane.Casting.Hits;

// Ways to send an object off in a new direction at its old speed.
public sealed partial class SpellLogic
{
    private const float ArenaCentreY = 1.3f;

    public static void RicochetRandom(SpellObject so) => Turn(so, Rand.angle);

    public static void BounceOffMob(SpellObject so, Mob mob) => Turn(so, Phys.AngleDeg(mob.x, mob.y, so.x, so.y));

    /// <summary>Mirrors the motion of an object that has left the arena and is still heading out.</summary>
    public static bool BounceOffEdge(SpellObject spell)
    {
        float heading = Mathm.Atan2Deg(spell.yVel, spell.xVel);
        float edge = Phys.AngleDeg(spell.x, spell.y, 0, ArenaCentreY) - 90;
        if (Phys.IsInArena(spell, 1) || Phys.AngularDistance(heading, edge) < 90)
            return false;

        Turn(spell, 2 * edge - heading);
        return true;
    }

    public static void CapVelocity(SpellObject so, float v)
    {
        float speed = float.Hypot(so.xVel, so.yVel);
        if (speed > v)
            (so.xVel, so.yVel) = (so.xVel * v / speed, so.yVel * v / speed);
    }

    /// <summary>Heads for one of the nearest mobs, other than the first that the object hit.</summary>
    public void RicochetTowardsNear(SpellObject so, int count, float angleVariance)
    {
        var near = targeter.NearestExcluding(so.x, so.y, so.hitMobs.Count > 0 ? so.hitMobs.first : null, count);
        if (near.Count == 0)
        {
            RicochetRandom(so);
            return;
        }

        var mob = so.target = near.random;
        Turn(so, Phys.AngleDeg(so.x, so.y, mob.x, mob.y) + Rand.Range(-angleVariance, angleVariance));
    }

    private static void Turn(SpellObject so, float degrees)
    {
        so.Node.Rotation = Mathm.Rotation(degrees);
        so.Head(degrees, so.vel);
    }
}
