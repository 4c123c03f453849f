/*
 * Fires and flies the arrows of a sentinel's volley. Cast reads the target, level and augment from
 * the sentinel's object and has Loose set up each arrow. From then on Update flies it through
 * FlyStraight, mobs are pierced, and the first obstacle ends it.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Wizards.Effects;

namespace LumarOrrivane.Spells.Sentinels;

/// <summary>The Fire Sentinel's piercing arrow. It is never equipped, so nothing watches it and it never chains.</summary>
public sealed class FireArrow : PlayerSpell
{
    private const float Speed = 7;
    private const float BowReach = 0.25f;

    // In degrees.
    private const float ArtAngle = 23;
    private const float PairTurn = 5;
    private const float ExtraSpread = 15;

    // In seconds.
    private const float PairGap = 0.05f;
    private const float ExtraGap = 0.1f;

    public override void Setup()
    {
        Present("", "", "IconPoisonBolt", ArtID.FireArrow);
        school = School.fire;
        (range, zFloatVelDown) = (7, 2);
        (fadeInDuration, lifetime, fadeOutDuration) = (0, 15, 0.15f);
        hitSFX = audioDB.fireSentinelHit;
    }

    /// <summary>Looses a sentinel's volley at its target: one arrow straight, and the rest in pairs.</summary>
    public override void Cast(SpellObject sentinel)
    {
        // A volley needs a target, and without one nothing is loosed.
        if (sentinel.target is not { } mob)
            return;

        // Taken over from the sentinel's spell on each volley, before any arrow is made.
        spellCaster = sentinel.spellDef.spellCaster;
        var cp = sentinel.castProperties;
        float angle = Phys.AngleDeg(sentinel.x, sentinel.y, mob.x, mob.y);
        for (int arrow = 1; arrow <= cp.level; arrow++)
        {
            // Integer division puts arrow 1 in pair 0, so it flies straight at the mob without
            // delay.
            int pair = arrow / 2;
            Loose(sentinel, angle + PairTurn * pair, PairGap * pair);
        }
        // Extras roll their own angles within 15 degrees of the target. The first has no delay,
        // and each later one waits another 0.1 s.
        for (int i = 0; i < cp.dynamicTags.augment; i++)
            Loose(sentinel, angle + Rand.Range(-ExtraSpread, ExtraSpread), ExtraGap * i);
    }

    public override void Update(SpellObject so) => FlyStraight(so);

    public override void HitMob(SpellObject so, Mob mob) => Pierce(so, mob);

    public override void HitWall(SpellObject so)
    {
        StandardHitSFX();
        DamageCellUnder(so);
        ShowHit(so);
        so.done = true;
    }

    /// <summary>
    /// Replaces the standard burst for both mobs and walls, since Pierce and HitWall both call it.
    /// </summary>
    protected override void ShowHit(SpellObject so) => OneShotVFX.SetupFrontBackRotated(so);

    private void Loose(SpellObject sentinel, float angle, float delay)
    {
        var so = SpellObject.Get(sentinel.castProperties, delay);
        // The object comes from the sentinel's cast, so it must be pointed at this kind for its
        // updates and hits to be handled here. Damage is the sentinel's, but the radius uses this
        // kind's hitRad.
        so.spellDef = this;
        so.damage = sentinel.damage;
        so.radius = hitRad * so.sizeBonus;

        var bow = sentinel.GroundPoint + Rand.Vector(angle) * BowReach;
        so.Place(bow.X, bow.Y, sentinel.z + minZ);
        so.Head(angle, Speed);
        SpellAnimation.Initialize(so, ArtAngle);
        so.Node.LocalScale *= Sentinel.DrawnScale;
    }
}
