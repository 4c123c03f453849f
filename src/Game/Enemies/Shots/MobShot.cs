using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Scenes;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>
/// A kind of enemy shot. Its art has the flight first; for the kinds that burst in place, strip 1 is the impact.
/// </summary>
public abstract class MobShot : SpellDef
{
    protected const int ImpactStrip = 1;

    /// <summary>Stretches art that is drawn as the ellipse that the player sees back onto the ground.</summary>
    protected const float GroundStretch = 1.9f;

    protected static float Dt => MyTime.worldDeltaTime;

    /// <summary>Whether its flight is over and its impact plays.</summary>
    protected static ref bool Bursting(SpellObject so) => ref so.flag2;

    private static ref bool Struck(SpellObject so) => ref so.flag1;

    /// <summary>Ends the flight, and shows the impact from its first frame.</summary>
    public virtual void StartImpact(SpellObject so)
    {
        Bursting(so) = true;
        so.spriteRenderer.Color = Color.White;
        SpellAnimation.Play(so, spriteStacks[ImpactStrip]);
    }

    /// <summary>A speed of up to a fifth more than that.</summary>
    protected static float Varied(float speed) => speed * Rand.Range(1f, 1.2f);

    /// <summary>Plays the current strip once, after which the shot is done.</summary>
    /// <returns>The frame that it has just reached, or 0 if it reached none.</returns>
    protected static int PlayOut(SpellObject so)
    {
        if (!SpellAnimation.FrameDue(so, Dt))
            return 0;

        if (SpellAnimation.ShowNext(so))
            return so.animationFrame;
        so.done = true;
        return 0;
    }

    protected static void LayFlat(SpellObject so)
    {
        so.Node.SetEuler(90, MainCam.Yaw, 0);
        so.spriteRenderer.CastsShadow = false;
        so.spriteRenderer.SortOrder = -1;
    }

    /// <param name="size">A factor on the radius, which starts as the caster's size.</param>
    protected SpellObject Take(Mob? caster, float size, float delay = 0)
    {
        var so = SpellObject.MobGet(this, caster, delay);
        so.radius *= size;
        return so;
    }

    /// <summary>The angle to the wizard or his decoy, off by up to so many whole degrees.</summary>
    protected float AimFrom(Mob mob, int scatter) => phys.AngleToPlayerDegForMob(mob) + Rand.Range(-scatter, scatter);

    /// <summary>A point that far from where the wizard or his decoy will be in so many seconds.</summary>
    protected Vector2 AheadOfWizard(float seconds, float scatter)
    {
        PhysEntity wizard = wizardStatusManager.entity;
        var lead = new Vector2(wizard.xVel, wizard.yVel) * seconds;
        return new Vector2(wizardManager.targetX, wizardManager.targetY) + lead + Rand.Vector360(scatter);
    }

    protected float GroundUnder(PhysEntity body) => terrainUtility.TerrainHeight(body.x, body.y);

    /// <summary>Hurts the wizard if he is within that distance, once in the shot's life.</summary>
    /// <returns>Whether it struck.</returns>
    protected bool Strike(SpellObject so, float reach, bool melee = false)
    {
        if (Struck(so) || !phys.IsCloseToPlayer(so, reach))
            return false;

        Struck(so) = true;
        wizardManager.TakeDamage(so, melee);
        return true;
    }

    protected void StrikeCell(SpellObject so) => terrainUtility.GetCell(so.x, so.y)?.TakeDamageMob(so);
}
