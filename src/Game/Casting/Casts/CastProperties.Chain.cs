using System.Numerics;
using LumarOrrivane.Build.Trinkets.Cadence;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;

namespace LumarOrrivane.Casting.Casts;

// Chain casts: those that another spell sets off. They always aim by themselves.
public sealed partial class CastProperties
{
    private const float NearestNearby = 1;
    private const float FarthestNearby = 2;

    // As shares of a slot's cooldown.
    private const float ChainLockAcceleration = 0.25f;
    private const float ChainLockFloor = 0.1f;

    public void ChainCast(TriggeredFeature triggeredFeature, CastProperties priorCast)
    {
        if (trinketDB.TraitDirectCast_ChainLock.have)
        {
            AccelerateSlotsInstead();
            return;
        }

        f = triggeredFeature;
        autoAim = true;
        CopyHistory(priorCast);
        chainCastHistory.Add(spell);
        Origin = ChainOrigin(priorCast);

        AssembleChainTags(priorCast);
        CheckAchieves();
        QuickChainCast();
        lastChainCastAt = MyTime.currentTimeWorld;
    }

    private void AccelerateSlotsInstead()
    {
        var chainLock = trinketDB.TraitDirectCast_ChainLock;
        chainLock.triggerFlag = true;
        for (int i = 0; i < chainLock.count; i++)
            miscValues.equippedSpells.random?.spellCaster?.Accelerate(ChainLockAcceleration, ChainLockFloor);
    }

    private Vector2 ChainOrigin(CastProperties prior)
    {
        if (trinketDB.TraitChainCast_ChainMaster.have)
        {
            trinketDB.TraitChainCast_ChainMaster.triggerFlag = true;
            return WizardPosition;
        }

        var spellOrigin = new Vector2(prior.xSpellOrigin, prior.ySpellOrigin);
        return castLocation switch
        {
            CastLocation.wizard => WizardPosition,
            CastLocation.spellPosition when prior.triggeringSpell is { } so => new(so.x, so.y),
            CastLocation.mobPosition when prior.triggeringMob is { } mob => new(mob.x, mob.y),
            CastLocation.spellOriginNearby => spellOrigin + Rand.Vector360(Rand.Range(NearestNearby, FarthestNearby)),
            _ => spellOrigin,
        };
    }

    private void AssembleChainTags(CastProperties prior)
    {
        AssembleTags(bonusManager.globalChainCasts, spell.chainCasts);
        ApplyInheritedMagnitude(prior);
        ApplyInheritedChain(prior);
        ApplyGoldenBroom(direct: false);
        ApplyLethalSummons();
        ApplyDelayedAmplification();
        ApplyCrescendo(trinketDB.TraitCadence_ChainCrescendo, ref TraitCadence_ChainCrescendo.castCounter);
        ApplyRenewalEdge();

        dynamicTags.level = Math.Max(dynamicTags.level, 1);
        ApplyDeadlockMulticast();
        if (dynamicTags.delay > 0)
            ApplyAcceleratedDelay();
    }

    private void QuickChainCast()
    {
        Count(direct: false);
        if (spell.Cast(this) is not { } cast)
            return;

        if (dynamicTags.delay != 0)
            cast.Queue();
        else
            cast.TriggerCast();
        SetupEchoCasts(direct: false);
    }
}
