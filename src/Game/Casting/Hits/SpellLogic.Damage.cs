/*
 * Turns a spell's hit on a mob into damage, news of the hit and, if the mob is dead afterwards,
 * kill rewards. DealHitDamage runs these in a fixed order: trinkets scale the damage, the hit is
 * counted, the mob takes it, then listeners hear of it. The count feeds back into later damage
 * through RecentHits, a sliding sum of one open and ten closed buckets, which UpdateHitCounter has
 * to be called regularly to move along.
 */
using LumarOrrivane.Build.Mods.Modifiers;
using LumarOrrivane.Build.Trinkets.BigSpells;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Casting.Hits;

public sealed partial class SpellLogic
{
    private const int HitBuckets = 10;
    private const long HitBucketMs = 100;

    // What one copy of a trinket gives.
    private const double HighGroundChance = 0.2;

    private const float HighGroundPush = 2;
    private const double HighGroundDamage = 2;

    /// <summary>The closed buckets of the last second, oldest first.</summary>
    private readonly Queue<int> hitCounts = new(new int[HitBuckets]);
    private long nextAdd;

    public SpellObject? lastHitSpell;
    public Mob? lastHitMob;

    /// <summary>Hits in the bucket that is still open.</summary>
    public int mobsHitThisFrame;

    /// <summary>Hits in the closed buckets.</summary>
    public int mobsHitInLastSecond;

    public int RecentHits => mobsHitThisFrame + mobsHitInLastSecond;

    public void DealDamage(Mob mob, SpellObject so) => DealHitDamage(mob, so, so.damage);

    /// <summary>Damages a mob and tells everyone who cares. Chain casts may start, and finish, inside this call.</summary>
    public void DealHitDamage(Mob mob, SpellObject so, double damage)
    {
        // A hit of zero or less ends here: it is not counted, announced or credited with a kill.
        if (damage <= 0)
            return;

        // The trinkets read RecentHits before this hit is added below, so a hit does not raise its
        // own damage.
        damage = WithTrinkets(damage) * so.spellDef.damageFactor;
        if (StrikesFromAbove(mob))
        {
            trinketDB.TraitHighGround_ElevatedPresence.triggerFlag = true;
            pushPull.PushMob(mob, so, HighGroundPush);
            damage *= HighGroundDamage;
        }

        mobsHitThisFrame++;
        so.numMobsHit++;
        mob.lastDealtDamageBy = so.castProperties.caster;
        mob.mobDef.OnTakeDamage(mob, damage, so);

        AnnounceHit(mob, so);
        if (mob.dead)
            CreditKill(mob, so);
    }

    public void ResetHitCounts()
    {
        nextAdd = 0;
        mobsHitThisFrame = mobsHitInLastSecond = 0;
        hitCounts.Clear();
        // UpdateHitCounter takes one bucket out before it puts one in, so the queue must be full
        // again here, or Dequeue would throw.
        while (hitCounts.Count < HitBuckets)
            hitCounts.Enqueue(0);
    }

    /// <summary>Closes the open bucket when its time is up.</summary>
    public void UpdateHitCounter()
    {
        if (MyTime.currentTimeWorld < nextAdd)
            return;

        // Counted from now and not from when the bucket was due, so a long frame closes one
        // bucket, not several. With 4 hits open and 1 in the oldest bucket, the sum grows by 3.
        nextAdd = MyTime.currentTimeWorld + HitBucketMs;
        mobsHitInLastSecond += mobsHitThisFrame - hitCounts.Dequeue();
        hitCounts.Enqueue(mobsHitThisFrame);
        mobsHitThisFrame = 0;
    }

    private double WithTrinkets(double damage)
    {
        damage +=
            TraitBigSpells_CumulativeCrush.DamagePerHit * RecentHits * trinketDB.TraitBigSpells_CumulativeCrush.count;
        // The recovery rate multiplies the crush bonus too, as that has been added already.
        return trinketDB.TraitDash_HotbarDisruptor.have ? damage * bonusManager.globalCooldownRecoveryRate : damage;
    }

    private bool StrikesFromAbove(Mob mob)
    {
        var presence = trinketDB.TraitHighGround_ElevatedPresence;
        // The chance grows by 0.2 a copy, so three copies give 0.6. No roll is made unless the
        // trinket is there and the mob is lower than the wizard.
        return presence.have && mob.z < wizardManager.entity.z && Rand.Bool(HighGroundChance * presence.count);
    }

    private void AnnounceHit(Mob mob, SpellObject so)
    {
        lastHitMob = mob;
        lastHitSpell = so;
        EventManager.Trigger(MasterEvent.MobHitBySpell);

        so.castProperties.triggeringMob = mob;
        foreach (var watcher in so.spellDef.onHitWatchers.LastToFirst())
            watcher.OnSpellHit(so);
    }

    private void CreditKill(Mob mob, SpellObject so)
    {
        wildsLocation.anyMobsKilled = true;
        if (so.spellDef.spellCaster is { } caster)
            trinketDB.TraitSlowMovement_LethalSummons.bonusLifetime[caster.SpellIndex]++;

        var bonuses = so.castProperties.dynamicTags;
        mob.vampiricStacks = bonuses.vampiric;
        mob.alchemicStacks = bonuses.alchemic;
        mob.nitricStacks = bonuses.nitric;

        float devoured = ModDevouring.amount * bonuses.devouring;
        // If the slot drawn has no caster, the reduction is lost; no other slot is tried.
        if (devoured > 0)
            miscValues.GetCaster(Rand.Range(HotbarSpellCaster.SlotCount))?.FlatCooldownReduction(devoured);
    }
}
