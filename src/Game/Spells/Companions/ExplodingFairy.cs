using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Spells.Companions;

/// <summary>Fairies, one for each level, that follow the wizard until they explode on a mob or an obstacle.</summary>
public abstract class ExplodingFairy : Companion
{
    /// <summary>How far a blast reaches, in the fairy's radii.</summary>
    protected const float BlastRadii = 2;

    /// <summary>The most, in degrees, that each further fairy is turned from the aim.</summary>
    private const float FanAngle = 20;
    private const float FairyGapSeconds = 0.2f;
    private const float CirclingDegreesPerSecond = 100;

    /// <summary>The explosions that follow strips 0 and 1.</summary>
    private const int FirstExplosionStrip = 2;

    /// <summary>The frame of the explosion that does the damage.</summary>
    protected abstract int BlastFrame { get; }

    /// <summary>Where the fairy is on the small circle that it flies, in degrees.</summary>
    protected static ref float Circling(SpellObject so) => ref so.fval2;

    protected static ref bool Exploding(SpellObject so) => ref so.flag1;

    public override CastProperties Cast(CastProperties cp)
    {
        StandardCastSFX(cp);
        for (int i = 0; i < cp.level; i++)
            mainSo = Fire(cp, Fanned(inputController.aimAngle, i), FairyGapSeconds * i);
        return Finish(cp, mainSo, mainSo.x, mainSo.y);
    }

    public override void Update(SpellObject so)
    {
        if (!Exploding(so))
        {
            Fly(so);
            return;
        }

        if (!SpellAnimation.Step(so, so.Tick))
            return;
        if (so.animationFrame == BlastFrame)
            Detonate(so);
        else if (so.animationFrame == 0)
            so.done = true;
    }

    public override void HitWall(SpellObject so)
    {
        Exploding(so) = true;
        FaceCamera(so);
        int facing = so.currentSpriteStack == spriteStacks[0] ? 0 : 1;
        SpellAnimation.Play(so, spriteStacks[FirstExplosionStrip + facing]);
        so.spriteRenderer.Color = Color.White;
    }

    protected static float Fanned(float angle, int index) => angle + FanAngle * index * Rand.sign;

    protected static void Circle(SpellObject so) => Circling(so) += CirclingDegreesPerSecond * MyTime.worldDeltaTime;

    protected abstract SpellObject Fire(CastProperties cp, float angle, float delay);

    /// <summary>One frame of a fairy that has yet to explode.</summary>
    protected abstract void Fly(SpellObject so);

    protected abstract void Detonate(SpellObject so);

    /// <summary>A fairy leaves mobs alone until it has faded in.</summary>
    protected bool Armed(SpellObject so) => so.lifetimeTimer > fadeInDuration;

    /// <summary>Follows the ground at a point, and holds its height over a gap.</summary>
    protected void HoverOver(SpellObject so, Vector2 at)
    {
        float ground = terrainUtility.TerrainHeightSloped(at.X, at.Y);
        if (ground > FallenHeight)
            so.z = ground + minZ;
    }
}
