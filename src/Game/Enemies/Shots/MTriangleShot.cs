/*
 * Sends out three blades at one shared speed and moves each over the terrain until it meets the
 * wizard, a hittable cell or the lowest height. Cast passes each angle to MyCast, and Update then
 * strikes first, travels second and picks one outcome for the frame. HugGround leaves a fall speed
 * in zVel, which the next Update applies.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.World;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>The Trigonal Sweeper's three short-lived blades, which fan out along the ground the way it faces.</summary>
public sealed class MTriangleShot : MobShot
{
    private const float Speed = 5;
    private const float FanDegrees = 30;
    private const float Reach = 0.5f;
    private const float Clearance = 0.1f;

    /// <summary>A drop deeper than this is an edge, over which the blade falls.</summary>
    private const float DeepestStep = 0.5f;
    private const float LowestHeight = -2;

    public override void Cast(Mob mob)
    {
        float speed = Varied(Speed);
        // side runs through -1, 0 and 1, so a mob facing 90 degrees fires at 60, 90 and 120.
        for (int side = -1; side <= 1; side++)
            MyCast(mob, mob.facingAngle + side * FanDegrees, delay: 0, speed);
    }

    public void MyCast(Mob mob, float angle, float delay, float vel)
    {
        SpellObject so = Take(mob, size: 1, delay);
        so.Place(mob.x, mob.y, GroundUnder(mob) + minZ);
        so.Head(angle, vel);
        SpellAnimation.Initialize(so, FacingRule.Turned);
    }

    public override void Update(SpellObject so)
    {
        if (Strike(so, Reach))
        {
            End(so);
            return;
        }

        so.Travel();
        so.z += so.zVel * Dt;
        if (so.z < LowestHeight)
        {
            // A blade that has fallen this far ends without End, so no hit sound plays.
            so.done = true;
        }
        else if (terrainUtility.IsHittable(so.x, so.y))
        {
            StrikeCell(so);
            End(so);
        }
        else
        {
            HugGround(so);
            SpellAnimation.AnimateM(so);
        }
    }

    private void HugGround(SpellObject so)
    {
        float floor = terrainUtility.TerrainHeightSloped(so.x, so.y, so.radius) + Clearance;
        // With the floor 0.8 below, zVel takes on half a frame's gravity; with it 0.3 below, zVel
        // becomes 0 and the blade keeps its height, since Max only ever lifts it.
        so.zVel = so.z - floor > DeepestStep ? so.zVel + WorldConstants.frameGravity / 2 : 0;
        so.Place(so.x, so.y, Math.Max(so.z, floor));
    }

    private void End(SpellObject so)
    {
        StandardHitSFXSparse();
        so.done = true;
    }
}
