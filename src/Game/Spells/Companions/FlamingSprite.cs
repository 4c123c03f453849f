/*
 * Runs fairies that drift after the wizard, looping round a moving anchor, and burst on terrain or
 * a mob. The base class's Cast calls Fire once per level; its Update calls Fly until HitWall
 * starts the explosion, then Detonate on the blast frame. The object's x and y hold the anchor,
 * while Body adds the loop offset, and drawing, collisions and damage go by Body. CircleRadius and
 * the inherited Circling must therefore be set before Body or ShowBody is called.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Spells.Companions;

/// <summary>Fairies that trail after the wizard and explode at a touch. Each circles its object's own position.</summary>
public sealed class FlamingSprite : ExplodingFairy
{
    private const float CopySize = 0.8f;

    // A fairy that has fallen this far behind catches up at this speed.
    private const float FollowDistance = 1.5f;
    private const float FollowSpeed = 3;
    private const float HurryDistance = 3;
    private const float HurrySpeed = 6;

    protected override int BlastFrame => 2;

    /// <summary>
    /// Kept in fval1 because the base classes already use fval2 for Circling and fval3 and fval4
    /// for the offset from the wizard.
    /// </summary>
    private static ref float CircleRadius(SpellObject so) => ref so.fval1;

    /// <summary>The ground point at which a fairy is seen, and touches mobs.</summary>
    public static Vector2 Body(SpellObject so) => so.GroundPoint + Rand.Vector(Circling(so)) * CircleRadius(so);

    public override void Setup()
    {
        Present(
            "Flaming Sprite",
            "Summon a Fiery Fairy that follows the Wizard and explodes when an Enemy is close. Extra Movement Speed becomes added Lifetime. Higher Levels summon additional Fairies.",
            "Firefly_icon",
            ArtID.FlamingSprite
        );
        (school, difficulty) = (School.fire, 3);
        (range, hitRad, minZ) = (2, 0.45f, 0.4f);
        (fadeInDuration, lifetime, fadeOutDuration) = (0.5f, 10, 0.1f);
        (castSFX, hitSFX) = (audioDB.flamingSpriteCast, audioDB.flamingSpriteHit);
        (damageFactor, havocFactor, renewFactor, turretFactor) = (1.25, 2, 1, 5);
    }

    public override string AugmentDesc(int level) =>
        Counted(
            "Each Fairy creates {x} additional, smaller Faries (cannot chain).",
            level,
            one: "Each Fairy creates {x} additional, smaller Fairy (cannot chain).",
            other: "Each Fairy creates {x} additional, smaller Fairies (cannot chain)."
        );

    public override void HitMob(SpellObject so, Mob mob) => HitWall(so);

    public override void HitWall(SpellObject so)
    {
        StandardHitSFXSparse();
        base.HitWall(so);
    }

    protected override SpellObject Fire(CastProperties cp, float angle, float delay)
    {
        var so = Summon(cp, angle, delay, canChain: true);
        // Copies are summoned with canChain false. Copy 0 keeps its fairy's angle, as Fanned adds
        // nothing at index 0; copy 2 turns by up to 40 degrees to either side.
        for (int i = 0; i < cp.dynamicTags.augment; i++)
            Summon(cp, Fanned(angle, i), delay * i, canChain: false).Resize(CopySize);
        return so;
    }

    protected override void Fly(SpellObject so)
    {
        Follow(so);
        SpellAnimation.Animate(so);
        SpellAnimation.SetFacingDirection3(so);
        Circle(so);

        // Read after Follow and Circle, so that the height and the collision tests use this
        // frame's position.
        var body = Body(so);
        HoverOver(so, body);
        // Must follow HoverOver, which sets the z drawn here. Terrain sets a fairy off at any age,
        // a mob not before it is Armed.
        ShowBody(so);
        if (terrainUtility.IsHittable(body.X, body.Y) || (Armed(so) && TouchesMob(so, body)))
            HitWall(so);
    }

    protected override void Detonate(SpellObject so)
    {
        var body = Body(so);
        terrainUtility.DamageTerrain(body.X, body.Y, so, BlastRadii * so.radius);
        Blast(so, body, BlastRadii * so.radius);

        float angle = Rand.angle;
        MakeSecondary(so, angle);
        MakeSecondary(so, angle + 180);
    }

    private static void ShowBody(SpellObject so)
    {
        var body = Body(so);
        so.Node.SetPosition(body.X, so.z, body.Y);
    }

    private SpellObject Summon(CastProperties cp, float angle, float delay, bool canChain)
    {
        var so = TakeCompanion(cp, delay, canChain);
        so.angle = angle;
        so.lifetime *= so.speedFactor;
        CircleRadius(so) = Rand.Range(0.25f, 0.5f);
        Circling(so) = Rand.angle;

        // The anchor starts one loop offset away from home and ShowBody adds the same offset
        // again, so a radius of 0.4 first shows the fairy 0.8 from home.
        var anchor = Home(so) + Rand.Vector(Circling(so)) * CircleRadius(so);
        (so.x, so.y, so.z) = (anchor.X, anchor.Y, wizardManager.entity.z + minZ);
        ShowBody(so);
        SpellAnimation.SetFacingDirection3(so);
        SpellAnimation.InitializeFlipX(so);
        return so;
    }

    private void Follow(SpellObject so)
    {
        // Friction comes before steering, so a fairy within FollowDistance coasts to rest while
        // one further off gets its full speed.
        so.xVel *= FrictionManager.f01;
        so.yVel *= FrictionManager.f01;

        var way = Home(so) - so.GroundPoint;
        float distance = way.Length();
        // At a distance of 2 the speed is 3, at 4 it is 6; at exactly 1.5 there is no new push.
        if (distance > FollowDistance)
            so.Head(Mathm.Atan2Deg(way.Y, way.X), distance > HurryDistance ? HurrySpeed : FollowSpeed);

        so.x += so.xVel * MyTime.worldDeltaTime;
        so.y += so.yVel * MyTime.worldDeltaTime;
    }

    /// <summary>
    /// NearestAlive leaves the squared distance of its find in targeter.dist2, so it has to run
    /// first, and dist2 is compared with a squared radius.
    /// </summary>
    private bool TouchesMob(SpellObject so, Vector2 body) =>
        targeter.NearestAlive(body.X, body.Y) is not null && targeter.dist2 < so.radius * so.radius;

    /// <summary>A spark joins the explosion on the blast frame, too late to do any damage itself.</summary>
    private void MakeSecondary(SpellObject fairy, float angle)
    {
        var so = TakeEffect(fairy);
        Exploding(so) = true;
        FaceCamera(so);
        // With the loop values copied below, the spark's body lies 0.4 to 0.6 from the fairy's
        // body, just as their anchors do.
        var anchor = fairy.GroundPoint + Rand.Vector(angle) * Rand.Range(0.4f, 0.6f);
        (so.x, so.y, so.z) = (anchor.X, anchor.Y, fairy.z);
        (CircleRadius(so), Circling(so)) = (CircleRadius(fairy), Circling(fairy));
        ShowBody(so);

        so.currentSpriteStack = fairy.currentSpriteStack;
        so.spriteRenderer.FlipX = Rand.boolean;
        // Starting on the blast frame means the next step moves past it, so Detonate does not run
        // for a spark and sparks do not breed more sparks.
        SpellAnimation.Show(so, BlastFrame);
    }
}
