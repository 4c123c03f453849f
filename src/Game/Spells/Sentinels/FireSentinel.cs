/*
 * Sets up a sentinel that attacks by handing itself to the FireArrow spell, which reads the
 * target, level and damage from the sentinel's object. The target is dropped after each volley, so
 * the next attack has to find another.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Spells.Sentinels;

/// <summary>A slow archer that picks a new target for every volley of <see cref="FireArrow"/>s.</summary>
public sealed class FireSentinel : Sentinel
{
    public override void Setup()
    {
        // Runs first, so that the values set below win over any that the base sets.
        base.Setup();
        Present(
            "Fire Sentinel",
            "Summon a Fire Sentinel to fight by your side. The shoot Fire Arrows at enemies. Each Level causes an additional Fire Arrow to be shot with slight delay.",
            "FireSentinel_i",
            ArtID.FireSentinel
        );
        school = School.fire;
        (range, hitRad) = (3, 0.45f);
        (moveSpeed, attackCooldown, attackFrame) = (0.5f, 1, 3);
        (castSFX, hitSFX) = (audioDB.fireSentinelCast, audioDB.fireSentinelAttack);
        (damageFactor, havocFactor, renewFactor, turretFactor) = (0.85, 5, 5.5f, 12);
    }

    public override string AugmentDesc(int level) =>
        Counted(
            "Each Fire Arrow creates {x} extra Fire Arrows aimed somewhat randomly with slight delay (cannot chain).",
            level,
            one: "Each Fire Arrow creates {x} extra Fire Arrow aimed somewhat randomly with slight delay (cannot chain)."
        );

    protected override void ExecuteAttack(SpellObject so)
    {
        // Looks once for a target. If there is still none, the attack passes without sound or
        // arrows.
        if (so.target is null)
            GetNewTarget(so);
        if (so.target is null)
            return;

        StandardHitSFX();
        itemDB.FireArrow.Cast(so);
        // Must follow the cast, which reads the target to aim the volley.
        so.Pursue(null);
    }
}
