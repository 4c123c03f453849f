using System.Numerics;
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Build.Trinkets.Cadence;
using LumarOrrivane.Build.Trinkets.GoldFiend;
using LumarOrrivane.Build.Trinkets.LongRange;
using LumarOrrivane.Build.Trinkets.MonoSpell;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;

namespace LumarOrrivane.Casting.Casts;

// What trinkets add to a cast as its bonuses are put together. Amounts are for each copy owned.
public sealed partial class CastProperties
{
    private const long LongPauseMs = 2000;
    private const int CastsPerBeat = 3;
    private const int HalfAnEcho = 10;
    private const int MostKillsCounted = 6;
    private const float InheritedLevelChance = 0.25f;
    private const double InheritedSizeShare = 0.25;
    private const double AcceleratedDelayBonus = 0.25;
    private const float RenewalEdgeRange = 3;

    // What Pocket Comet's critical cast adds.
    private const double CriticalDamage = 0.5;
    private const double CriticalSize = 0.25;
    private const double CriticalSpeed = 0.25;

    /// <summary>Whether a cast lies far enough back for the trinkets that reward a pause.</summary>
    public static bool IsLongAgo(long timestamp) => MyTime.currentTimeWorld - timestamp > LongPauseMs;

    /// <summary>Flashes the trinket's icons, and returns how many copies there are.</summary>
    private static int Flash(TrinketDef trinket)
    {
        trinket.triggerFlag = true;
        return trinket.count;
    }

    /// <summary>Counts a cast for an owned trinket that acts on every third.</summary>
    private static bool IsOnBeat(TrinketDef trinket, ref int castCounter)
    {
        if (!trinket.have || ++castCounter < CastsPerBeat)
            return false;

        castCounter = 0;
        return true;
    }

    private void ApplyCrescendo(TrinketDef crescendo, ref int castCounter)
    {
        if (IsOnBeat(crescendo, ref castCounter))
            dynamicTags.level += 2 * Flash(crescendo);
    }

    private void ApplyEchoRhythm()
    {
        if (IsOnBeat(trinketDB.TraitCadence_EchoRhythm, ref TraitCadence_EchoRhythm.castCounter))
            dynamicTags.echoRank += HalfAnEcho * Flash(trinketDB.TraitCadence_EchoRhythm);
    }

    /// <summary>The broom's levels go to a direct and a chain cast by turns.</summary>
    private void ApplyGoldenBroom(bool direct)
    {
        var broom = trinketDB.TraitGoldFiend_GoldenBroom;
        if (!broom.have || !TraitGoldFiend_GoldenBroom.myActive || TraitGoldFiend_GoldenBroom.onDirectCast != direct)
            return;

        TraitGoldFiend_GoldenBroom.onDirectCast = !direct;
        dynamicTags.level += Flash(broom);
    }

    /// <summary>Rewards repeating a spell, changing it, or going round all three.</summary>
    private void ApplySpellOrder()
    {
        if (spell == lastSpellDirectCast)
            dynamicTags.echoRank += HalfAnEcho * Flash(trinketDB.TraitMonoSpell_RepetitiveMastery);
        else
            dynamicTags.level += Flash(trinketDB.TraitCadence_VariedCasting);

        if (spell != lastSpellDirectCast && spell != olderSpellDirectCast)
        {
            int shifts = Flash(trinketDB.TraitCadence_DynamicShift);
            dynamicTags.level += shifts;
            dynamicTags.lifetime += 2 * shifts;
            dynamicTags.echoRank += 2 * shifts;
        }

        (olderSpellDirectCast, lastSpellDirectCast) = (lastSpellDirectCast, spell);
    }

    /// <summary>Spends the kills of the spell's slot on lifetime.</summary>
    private void ApplyLethalSummons()
    {
        if (spell.spellCaster is not { } slot)
            return;

        var summons = trinketDB.TraitSlowMovement_LethalSummons;
        int kills = Math.Min(summons.bonusLifetime[slot.SpellIndex], MostKillsCounted);
        summons.bonusLifetime[slot.SpellIndex] = 0;
        if (kills > 0 && summons.have)
            dynamicTags.lifetime += kills * Flash(summons);
    }

    private void ApplyFarTrigger()
    {
        if (!Rand.Bool(TraitLongRange_FarTrigger.chance))
            return;

        TraitLongRange_FarTrigger.chance = 0;
        trinketDB.TraitLongRange_FarTrigger.triggerFlag = true;
        dynamicTags.speed += CriticalSpeed;
        dynamicTags.damage += CriticalDamage;
        dynamicTags.size += CriticalSize;
    }

    private void ApplyDelayedAmplification()
    {
        if (IsLongAgo(lastChainCastAt))
            dynamicTags.echoRank += HalfAnEcho * trinketDB.TraitDirectCast_DelayedAmplification.count;
    }

    private void ApplyAcceleratedDelay()
    {
        var chronocrystal = trinketDB.TraitDelayCast_AcceleratedDelay;
        if (!chronocrystal.have)
            return;

        double bonus = AcceleratedDelayBonus * Flash(chronocrystal);
        dynamicTags.damage += bonus;
        dynamicTags.speed += bonus;
    }

    private void ApplyInheritedMagnitude(CastProperties prior)
    {
        var weight = trinketDB.TraitBigSpells_InheritedMagnitude;
        if (!weight.have)
            return;

        float priorSize = prior.triggeringSpell?.sizeBonus ?? 1;
        dynamicTags.size += priorSize * InheritedSizeShare * Flash(weight);
    }

    private void ApplyInheritedChain(CastProperties prior)
    {
        var heirloom = trinketDB.TraitChainCast_InheritedChain;
        for (int i = 0; i < heirloom.count; i++)
        {
            if (level >= prior.level || !Rand.Bool(InheritedLevelChance))
                continue;

            dynamicTags.level++;
            heirloom.triggerFlag = true;
        }
    }

    private void ApplyRenewalEdge()
    {
        var edge = trinketDB.TraitLongRange_RenewalEdge;
        if (edge.have && Vector2.Distance(Origin, WizardPosition) < RenewalEdgeRange)
            dynamicTags.level += Flash(edge);
    }

    private void ApplyDeadlockMulticast()
    {
        if (f?.triggerType != TriggerType.MultiCast || !TraitMonoSpell_DeadlockMulticast.trigger)
            return;

        TraitMonoSpell_DeadlockMulticast.trigger = false;
        dynamicTags.level += trinketDB.TraitMonoSpell_DeadlockMulticast.count;
    }
}
