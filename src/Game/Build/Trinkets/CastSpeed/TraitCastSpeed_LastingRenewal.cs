/*
 * Watches spells expire and sometimes chain-casts the expired spell again at the place where it
 * ended. Setup builds one cast and one feature that are reused for each renewal, and WatchersOf
 * picks the expiry list so that OnSpellExpire is the matching callback. OnSpellExpire filters the
 * event, starts a short shared cooldown, then points the reused cast at the expired spell and
 * fires it.
 */
using LumarOrrivane.Build.Trinkets.Patterns;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;

namespace LumarOrrivane.Build.Trinkets.CastSpeed;

/// <summary>Dynamo: a spell that expires without a hit may be cast again where it ended.</summary>
public sealed class TraitCastSpeed_LastingRenewal : SpellWatcherTrinket
{
    private const float RenewalChance = 0.2f;
    private const long CooldownMs = 10;

    /// <summary>The world time, in milliseconds, before which nothing is renewed.</summary>
    public static long nextTriggerAt;

    /// <summary>
    /// Both are built in Setup and kept; only c1.spell changes between renewals, so Setup has to
    /// run before any expiry is handled.
    /// </summary>
    private CastProperties c1 = null!;
    private TriggeredFeature f1 = null!;

    public override void Setup()
    {
        Present(
            "Dynamo",
            "Trinkets_21",
            "If a Spell Object that could Chain Cast expires having not hit any Enemies: 20% chance to Chain "
                + "Cast that Spell again where it expired (cannot chain)."
        );
        // The renewal starts at the old spell's position, and canChildrenChainCast = false carries
        // out the "cannot chain" of the text.
        c1 = new CastProperties(j)
        {
            tags = { level = 1 },
            castLocation = CastLocation.spellPosition,
            canChildrenChainCast = false,
        };
        f1 = new TriggeredFeature(j) { triggerType = TriggerType.OnSpellExpire, resultingCastProperties = { c1 } };
    }

    public override void OnSpellExpire(SpellObject so)
    {
        var prior = so.castProperties;
        // The random roll comes last, so it is made only for an expiry that passes the other
        // tests. The chance stays at 20% however many copies are owned.
        if (
            MyTime.currentTimeWorld < nextTriggerAt
            || !prior.CanChain
            || so.numMobsHit > 0
            || !Rand.Bool(RenewalChance)
        )
            return;

        // After a renewal at 5000 ms, expiries before 5010 ms are ignored, which limits bursts
        // when many objects expire together.
        nextTriggerAt = MyTime.currentTimeWorld + CooldownMs;
        triggerFlag = true;
        // The expired object and its spell must be set before ChainCast, which receives both
        // through prior and c1.
        prior.triggeringSpell = so;
        c1.spell = so.spellDef;
        c1.ChainCast(f1, prior);
    }

    protected override MyList<JCore> WatchersOf(SpellDef spell) => spell.onExpireWatchers;
}
