/*
 * Summons a fighter that strikes just ahead of itself, with smaller copies for the augment. Cast
 * replaces the base version to lengthen the life of each sentinel it makes; walking, targeting and
 * the timing of the blow stay with the base class's Update, which calls back into ExecuteAttack.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Spells.Sentinels;

/// <summary>A quick fighter that slices what is in front of it, and lives longer with every level.</summary>
public sealed class PoisonSentinel : Sentinel
{
    private const float SliceReach = 0.35f;
    private const float CopySize = 0.75f;

    public override void Setup()
    {
        base.Setup();
        Present(
            "Poison Sentinel",
            "Summon a Poison Sentinel to fight by your side. They track down and slice enemies. Each Level extends their lifetime.",
            "ToxicSentinel_i",
            ArtID.PoisonSentinel
        );
        (school, deathStyle) = (School.poison, MobChunk.BigExplode);
        (range, hitRad, minZ) = (8, 0.5f, 0.15f);
        (moveSpeed, attackCooldown, attackFrame) = (2.75f, 1.25f, 1);
        (castSFX, hitSFX) = (audioDB.poisonSentinelCast, audioDB.poisonSentinelAttack);
        (damageFactor, havocFactor, renewFactor, turretFactor) = (0.94f, 3, 1, 4.5f);
    }

    public override string AugmentDesc(int level) =>
        Counted(
            "Each Sentinel creates {x} additional, smaller sentinels (cannot chain).",
            level,
            one: "Each Sentinel creates {x} additional, smaller sentinel (cannot chain)."
        );

    public override CastProperties Cast(CastProperties cp)
    {
        float extraSeconds = lifetime * cp.level - 1;
        var main = MyCast(cp, canChain: true);
        // Changes this object's lifetime and not the spell's field, which the next cast reads
        // again.
        main.lifetime += extraSeconds;

        // Copies go through MyCast as the main one does, so each joins the list of sentinels and
        // counts in totalCurrentSentinels.
        for (int i = 0; i < cp.dynamicTags.augment; i++)
        {
            var copy = MyCast(cp, canChain: false);
            copy.Resize(CopySize);
            copy.lifetime += extraSeconds;
        }
        return Finish(cp, main, main.x, main.y);
    }

    protected override void ExecuteAttack(SpellObject so)
    {
        Standard250HitSFXSparse();
        // Move stops driving a sentinel at 0.35 from its goal, so the slice is centred about where
        // a mob it has caught up with stands.
        StrikeAt(so, so.Ahead(so.facingAngle, SliceReach));
    }
}
