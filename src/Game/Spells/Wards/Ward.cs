using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.World;

namespace LumarOrrivane.Spells.Wards;

/// <summary>
/// Traps that lie on the ground until a mob comes near. The first takes the aimed cell; further ones take the eight
/// cells around it, and then the eight beyond those.
/// </summary>
/// <param name="armingSeconds">How long a new trap lies harmless.</param>
/// <param name="blastReach">In radii of the trap.</param>
/// <param name="radiusScale">A trap's radius, as a share of the kind's.</param>
public abstract class Ward(float armingSeconds, float blastReach, float radiusScale = 1) : PlayerSpell
{
    private const int Rings = 2;
    private const float TrapGapSeconds = 0.25f;
    private const float CopySize = 5f / 9;

    /// <summary>After this many steps onto bad ground, a trap's remaining copies are given up.</summary>
    private const int MostMissteps = 11;

    private const int RestingStrip = 0;
    private const int ExplosionStrip = 1;

    private static readonly IntPoint[] indices =
    [
        new(-1, -1),
        new(-1, 0),
        new(-1, 1),
        new(0, -1),
        new(0, 1),
        new(1, -1),
        new(1, 0),
        new(1, 1),
    ];

    private readonly MyList<IntPoint> untried = new();

    private static ref float UntilArmed(SpellObject so) => ref so.timer1;

    private static ref bool Sprung(SpellObject so) => ref so.flag1;

    /// <summary>The upright half of an explosion, which is only for show.</summary>
    private static ref bool IsPlume(SpellObject so) => ref so.flag2;

    public override CastProperties Cast(CastProperties cp)
    {
        StandardCastSFX(cp);
        Aim(cp, range, backOffTerrain: true);
        var first = CastAt(cp, new(aimX, aimY), 0, center: true, canChain: true);
        Surround(cp, new(first.x, first.y));
        return Finish(cp, first, first.x, first.y);
    }

    public override void Update(SpellObject so)
    {
        if (!Sprung(so))
        {
            LieInWait(so);
            return;
        }

        SpellAnimation.AnimateOneShotNew(so);
        if (!IsPlume(so))
            Erupt(so);
    }

    public override void HitMob(SpellObject so, Mob mob) => Spring(so);

    /// <summary>Called on each frame of a trap's explosion.</summary>
    protected virtual void Erupt(SpellObject so) { }

    protected float Reach(SpellObject so) => so.radius * blastReach;

    private void Surround(CastProperties cp, Vector2 centre)
    {
        int placed = 1;
        for (int ring = 1; ring <= Rings; ring++)
        {
            untried.Clear();
            untried.AddRange(indices);
            while (placed < cp.level && untried.Count > 0)
            {
                var (m, n) = untried.RemoveRandom();
                var point = centre + new Vector2(m * WorldConstants.tileW, n * WorldConstants.tileH) * ring;
                if (terrainUtility.IsWalkableXY(point.X, point.Y))
                    CastAt(cp, point, TrapGapSeconds * placed++, center: false, canChain: true);
            }
        }
    }

    private SpellObject CastAt(CastProperties cp, Vector2 point, float delay, bool center, bool canChain)
    {
        var so = Take(cp, delay, canChain);
        float x = (center ? terrainUtility.XTileCenter(point.X) : point.X) + Rand.small;
        float y = (center ? terrainUtility.YTileCenter(point.Y) : point.Y) + Rand.small;
        so.Place(x, y, terrainUtility.TerrainHeight(x, y) + WorldConstants.floorSpriteGap + Rand.small);
        (so.castProperties.xSpellOrigin, so.castProperties.ySpellOrigin) = (point.X, point.Y);
        so.radius *= radiusScale;
        UntilArmed(so) = armingSeconds;
        SpellAnimation.PlayFromAnywhere(so, spriteStacks[RestingStrip]);
        LayOnGround(so, so.sizeBonus);

        ScatterCopies(cp, point, delay + TrapGapSeconds, Copies(cp, canChain));
        return so;
    }

    /// <summary>Lays copies along a random walk of unit steps.</summary>
    private void ScatterCopies(CastProperties cp, Vector2 point, float delay, int copies)
    {
        int missteps = 0;
        while (copies > 0 && missteps < MostMissteps)
        {
            point += Rand.Vector360(1);
            if (!terrainUtility.IsWalkableXY(point.X, point.Y))
            {
                missteps++;
                continue;
            }

            CastAt(cp, point, delay, center: false, canChain: false).Resize(CopySize);
            copies--;
        }
    }

    private void LieInWait(SpellObject so)
    {
        SpellAnimation.Animate(so);
        UntilArmed(so) -= so.Tick;
        if (terrainUtility.OutOfBounds(so.x, so.y))
            Spring(so);
        else if (UntilArmed(so) < 0)
            spellLogic.CheckHit(so);
    }

    private void Spring(SpellObject so)
    {
        Blast(so, Reach(so));
        StandardHitSFX();
        MakeExplosion(so);

        var plume = TakeEffect(so);
        IsPlume(plume) = true;
        plume.Place(so.x, so.y, so.z);
        plume.CopySize(so);
        FaceCamera(plume);
        MakeExplosion(plume);
    }

    private void MakeExplosion(SpellObject so)
    {
        Sprung(so) = true;
        so.spriteRenderer.Color = Color.White;
        SpellAnimation.Play(so, spriteStacks[ExplosionStrip]);
    }
}
