using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Scenes;
using LumarOrrivane.Text;
using LumarOrrivane.Wizards.Effects;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Spells;

/// <summary>What the player's spells have in common: where objects start, how copies scatter and how blasts land.</summary>
public abstract class PlayerSpell : SpellDef
{
    /// <summary>Stretches art that is drawn as the ellipse that the player sees back onto the ground.</summary>
    protected const float GroundStretch = 1.9f;

    /// <summary>Below this height an object has left the world.</summary>
    protected const float FallenHeight = -10;

    /// <summary>Any height below this was measured from <see cref="WorldConstants.NoGround"/>.</summary>
    private const float NoGroundBelow = -900;

    private const float HeightOverNothing = 0.5f;
    private const float HitBurstLift = 0.4f;
    private const int HitBurstStrip = 2;

    private readonly List<Mob> caught = [];

    /// <summary>
    /// The augment sentence, with the number of copies in it. English reads <paramref name="one"/> for a single copy
    /// and <paramref name="other"/> for more, where the sentence does not already suit that number.
    /// </summary>
    protected static string Counted(string sentence, int level, string? one = null, string? other = null) =>
        S.Counted(sentence, level, one, other);

    /// <summary>How many augment copies an object makes. Copies make none of their own.</summary>
    protected static int Copies(CastProperties cp, bool canChain) => canChain ? cp.dynamicTags.augment : 0;

    /// <summary>Takes a main object, or an augment copy that cannot chain.</summary>
    protected static SpellObject Take(CastProperties cp, float delay, bool canChain)
    {
        var so = SpellObject.Get(cp, delay);
        so.canChainCast = canChain;
        return so;
    }

    /// <summary>Takes an object that only adds to another's looks, without waiting out the cast's delay again.</summary>
    protected static SpellObject TakeEffect(SpellObject source, float delay = 0)
    {
        var bonuses = source.castProperties.dynamicTags;
        long castDelay = bonuses.delay;
        bonuses.delay = 0;
        var effect = Take(source.castProperties, delay, canChain: false);
        bonuses.delay = castDelay;
        effect.spriteRenderer.CastsShadow = false;
        return effect;
    }

    /// <summary>A whole number of degrees from <paramref name="least"/> to <paramref name="most"/>, to either side.</summary>
    protected static int Veer(int least, int most) => Rand.RangeInclusive(least, most) * Rand.sign;

    /// <summary>The speed, give or take a twentieth.</summary>
    protected static float Roughly(float speed) => speed * Rand.Range(0.95f, 1.05f);

    /// <summary>Halves the speed over the ground in every second.</summary>
    protected static void Drag(SpellObject so)
    {
        so.xVel *= FrictionManager.f50;
        so.yVel *= FrictionManager.f50;
    }

    /// <summary>Lets the object hit the same mobs again, on every beat of so many seconds.</summary>
    protected static void ForgetHits(SpellObject so, ref float sinceBeat, float beat)
    {
        sinceBeat += so.Tick;
        if (sinceBeat < beat)
            return;

        sinceBeat -= beat;
        so.hitMobs.Clear();
    }

    /// <summary>Lays art that is drawn as an ellipse on the ground, under everything that stands on it.</summary>
    protected static void LayOnGround(SpellObject so, float scale)
    {
        so.Node.SetEuler(90, MainCam.Yaw, 0);
        so.Node.SetScale(scale, scale * GroundStretch, scale);
        so.spriteRenderer.CastsShadow = false;
        so.spriteRenderer.SortOrder = -1;
    }

    /// <summary>
    /// Leans a sprite back to face the camera. It looks the same as upright, but the ground does not cut off what
    /// hangs below its pivot.
    /// </summary>
    protected static void FaceCamera(SpellObject so, float roll = 0)
    {
        so.Node.SetEuler(MainCam.Pitch, MainCam.Yaw, roll);
        so.Node.SetScale(so.sizeBonus);
        so.spriteRenderer.CastsShadow = false;
    }

    /// <summary>What a piercing object shows where it strikes: strip 2 once, unless the kind has a burst of its own.</summary>
    protected virtual void ShowHit(SpellObject so)
    {
        // The nudge keeps bursts on one spot from flickering through each other.
        var burst = OneShotVFX.SetupStandard(so, 1, HitBurstStrip);
        burst.Node.Position += new Vector3(-Rand.smallPositive, HitBurstLift, -Rand.smallPositive);
    }

    /// <summary>Puts an object at the kind's height above a ground point, or in mid-air where there is no ground.</summary>
    protected void PlaceAboveGround(SpellObject so, Vector2 at, float lift = 0) =>
        so.Place(at.X, at.Y, LaunchHeight(at, lift));

    protected float LaunchHeight(Vector2 at, float lift = 0)
    {
        float height = terrainUtility.TerrainHeight(at.X, at.Y) + minZ + lift;
        return height < NoGroundBelow ? minZ + HeightOverNothing : height;
    }

    /// <summary>A random height just above the ground at a point, or <paramref name="fallback"/> where there is none.</summary>
    protected float SkimHeight(Vector2 at, float fallback = 0)
    {
        float height = terrainUtility.TerrainHeightSloped(at.X, at.Y) + Rand.Range(0.2f, 0.4f);
        return height < FallenHeight ? fallback : height;
    }

    /// <summary>One frame of a steady climb, never nearer to the ground than the kind's height.</summary>
    protected void Rise(SpellObject so)
    {
        float floor = terrainUtility.TerrainHeightSloped(so.x, so.y) + minZ;
        bool tooLow = so.z < floor && !terrainUtility.IsGap(so.x, so.y);
        so.z = tooLow ? floor : so.z + zFloatVelUp * so.Tick;
    }

    /// <summary>Damages the terrain under the object, and then hits every mob within its radius.</summary>
    protected void StrikeGround(SpellObject so)
    {
        terrainUtility.DamageTerrain(so);
        spellLogic.CheckHitAll(so);
    }

    /// <summary>Hits every mob, and damages the terrain, within the object's radius of a point.</summary>
    protected void StrikeAt(SpellObject so, Vector2 at)
    {
        spellLogic.CheckHitAll(so, at.X, at.Y, so.radius);
        terrainUtility.DamageTerrain(at.X, at.Y, so);
    }

    protected bool InObstacle(SpellObject so) => terrainUtility.IsHittable(so.x, so.y);

    /// <summary>Ends a frame's flight: the object strikes the obstacle that it is in, or else its sprite follows it.</summary>
    protected void StopAtObstacle(SpellObject so)
    {
        if (InObstacle(so))
            HitWall(so);
        else
            so.RefreshTransformPosition();
    }

    /// <summary>One frame of a flight that follows the ground and hits each mob on its way once.</summary>
    protected void FlyStraight(SpellObject so)
    {
        SpellAnimation.Animate(so);
        so.Travel();
        if (FloatZ(so))
            return;

        spellLogic.CheckHitExcluding(so);
        StopAtObstacle(so);
    }

    /// <summary>Hurts a mob and flies on through it.</summary>
    protected void Pierce(SpellObject so, Mob mob)
    {
        StandardHitSFX();
        spellLogic.DealDamage(mob, so);
        ShowHit(so);
        so.hitMobs.Add(mob);
    }

    /// <summary>Deals the object's damage to every mob in reach, without going through <see cref="SpellDef.HitMob"/>.</summary>
    protected void Blast(SpellObject so, float reach) => Blast(so, new Vector2(so.x, so.y), reach);

    /// <inheritdoc cref="Blast(SpellObject, float)"/>
    protected void Blast(SpellObject so, Vector2 at, float reach)
    {
        // A hit may start a chain cast that asks the targeter again.
        caught.Clear();
        caught.AddRange(targeter.AllInRangeNew(at.X, at.Y, reach));
        foreach (var mob in caught)
        {
            if (!mob.dead)
                spellLogic.DealDamage(mob, so);
        }
    }
}
