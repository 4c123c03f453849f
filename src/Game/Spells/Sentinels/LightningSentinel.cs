/*
 * Runs both a summoned fighter and the novas that its blows conjure, as objects of one spell.
 * Update tells them apart by the Conjured flag: a fighter gets the base class's walking and attack
 * timing, which calls ExecuteAttack on the attack frame, while a nova strikes on its first update
 * and then plays out its short strip. ExecuteAttack lays the rows through MakeExplosion, which
 * also adds the delayed copies of the augment.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Spells.Sentinels;

/// <summary>A heavy fighter that smashes the ground, sending three rows of novas ahead of it.</summary>
public sealed class LightningSentinel : Sentinel
{
    private const int Rows = 3;
    private const float RowSpacing = 1.5f;
    private const float SideSpacing = 0.5f;
    private const float NovaHeight = 0.25f;
    private const int NovaStrip = 4;
    private const int NovaLastFrame = 1;

    // In seconds.
    private const float RowGap = 0.1f;
    private const float SideGap = 0.05f;
    private const float CopyGap = 0.35f;

    /// <summary>
    /// Shares flag1 with the base class's Attacking. The two don't clash, because a nova never
    /// reaches base.Update and a fighter never reaches UpdateNova.
    /// </summary>
    private static ref bool NovaStruck(SpellObject so) => ref so.flag1;

    public override void Setup()
    {
        base.Setup();
        Present(
            "Lightning Sentinel",
            "Summon a Lightning Sentinel to fight by your side. They smash the ground, sending out 3 mini lightning novas. Additional Levels create new novas to the side.",
            "LSent_Icon",
            ArtID.LightningSentinel
        );
        (school, deathStyle) = (School.lightning, MobChunk.Zap);
        (range, hitRad, minZ, lifetime) = (5, 0.5f, 0.15f, 7.875f);
        (moveSpeed, attackCooldown, attackFrame) = (1, 2.25f, 3);
        (castSFX, hitSFX) = (audioDB.lightSentinelCast, audioDB.lightSentinelAttack);
        (damageFactor, havocFactor, renewFactor, turretFactor) = (0.85, 3.5f, 15, 6);
    }

    public override string AugmentDesc(int level) =>
        Counted(
            "Each nova creates {x} extra novas at the same location, each delayed by +0.35 s  (cannot chain).",
            level,
            one: "Each nova creates {x} extra nova at the same location, delayed by +0.35 s (cannot chain)."
        );

    public override void Update(SpellObject so)
    {
        if (Conjured(so))
            UpdateNova(so);
        else
            base.Update(so);
    }

    public override void HitMob(SpellObject so, Mob mob)
    {
        so.hitMobs.Add(mob);
        base.HitMob(so, mob);
    }

    protected override void ExecuteAttack(SpellObject so)
    {
        StandardHitSFX();
        for (int row = 0; row < Rows; row++)
        {
            // The rows lie 0, 1.5 and 3 ahead of the sentinel and are delayed by 0, 0.1 and 0.2 s,
            // so the blow seems to run forwards.
            var centre = so.Ahead(so.facingAngle, RowSpacing * row);
            MakeExplosion(so, centre, RowGap * row, canChain: true);

            var sideways = Rand.Vector(so.facingAngle + 90 * Rand.sign) * SideSpacing * so.sizeBonus;
            // The sign flips on each pass while i grows, so the novas alternate outwards. At level
            // 4 and a sizeBonus of 1 they stand 0.5 to one side, 1 to the other and 1.5 to the
            // first; at level 1 there are none.
            for (int i = 1; i < so.castProperties.level; i++, sideways = -sideways)
                MakeExplosion(so, centre + sideways * i, RowGap * row + SideGap * i, canChain: true);
        }
    }

    private void UpdateNova(SpellObject so)
    {
        if (!NovaStruck(so))
        {
            NovaStruck(so) = true;
            StrikeAt(so, so.GroundPoint);
        }

        if (!SpellAnimation.FrameDue(so, so.Tick))
            return;
        if (so.animationFrame < NovaLastFrame)
            SpellAnimation.Show(so, so.animationFrame + 1);
        else
            so.done = true;
    }

    private void MakeExplosion(SpellObject sentinel, Vector2 at, float delay, bool canChain)
    {
        var so = TakeEffect(sentinel, delay);
        so.canChainCast = canChain;
        // Without this mark Update would walk the nova about as a fighter, and Free would treat it
        // as one of the listed sentinels.
        Conjured(so) = true;
        so.Place(at.X, at.Y, terrainUtility.TerrainHeight(at.X, at.Y) + NovaHeight);
        LayOnGround(so, so.sizeBonus);
        SpellAnimation.Play(so, spriteStacks[NovaStrip]);
        so.spriteRenderer.FlipX = Rand.boolean;

        // Only waking from a delay shows a nova: the first, under the sentinel's own blow, stays unseen.
        so.spriteRenderer.Color = default;

        // Copies get canChain false, which stops the recursion after one round. With two copies, a
        // nova delayed by 0.1 s is repeated at 0.45 and 0.8 s.
        for (int i = 1; i <= Copies(so.castProperties, canChain); i++)
            MakeExplosion(sentinel, at, delay + CopyGap * i, canChain: false);
    }
}
