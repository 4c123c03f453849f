/*
 * Holds one field for each kind of trinket and fills them all in AddKinds, which pairs every field
 * with an ID through a call of AddTrait. A field refers to the shared definition of its kind, not
 * to an owned copy: copies are Trinket objects that point to the definition and adjust its count.
 * The fields are null until AddKinds has run, so it must come before any use of them. The order of
 * its calls matters to the seeded draws, while the order of the fields has no effect. A new kind
 * needs both a field and a call.
 */
using LumarOrrivane.Build.Trinkets.BigSpells;
using LumarOrrivane.Build.Trinkets.Cadence;
using LumarOrrivane.Build.Trinkets.CastSpeed;
using LumarOrrivane.Build.Trinkets.ChainCast;
using LumarOrrivane.Build.Trinkets.CloseRange;
using LumarOrrivane.Build.Trinkets.Dashing;
using LumarOrrivane.Build.Trinkets.DelayCast;
using LumarOrrivane.Build.Trinkets.DestroyTerrain;
using LumarOrrivane.Build.Trinkets.DirectCast;
using LumarOrrivane.Build.Trinkets.Flasks;
using LumarOrrivane.Build.Trinkets.Given;
using LumarOrrivane.Build.Trinkets.GoldFiend;
using LumarOrrivane.Build.Trinkets.HighGround;
using LumarOrrivane.Build.Trinkets.LongRange;
using LumarOrrivane.Build.Trinkets.MonoSpell;
using LumarOrrivane.Build.Trinkets.Pickups;
using LumarOrrivane.Build.Trinkets.SlowCast;
using LumarOrrivane.Build.Trinkets.SlowMovement;
using LumarOrrivane.Build.Trinkets.TakingDamage;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Trinkets;

public sealed partial class TrinketDB
{
    /// <summary>
    /// The null! only quiets the nullable check: a field read before AddKinds assigns it gives
    /// null. Where a field shares its type's name, as here, C# lets the one name stand for either,
    /// so constants and static members of the type can still be reached through it.
    /// </summary>
    public TraitBigSpells_SpellGiants TraitBigSpells_SpellGiants = null!;
    public TraitBigSpells_WeightyImpact TraitBigSpells_WeightyImpact = null!;
    public TraitBigSpells_ExpandingArcana TraitBigSpells_ExpandingArcana = null!;
    public TraitBigSpells_CumulativeCrush TraitBigSpells_CumulativeCrush = null!;
    public TraitBigSpells_InheritedMagnitude TraitBigSpells_InheritedMagnitude = null!;

    public TraitCadence_DirectCrescendo TraitCadence_DirectCrescendo = null!;
    public TraitCadence_ChainCrescendo TraitCadence_ChainCrescendo = null!;
    public TraitCadence_EchoRhythm TraitCadence_EchoRhythm = null!;
    public TraitCadence_VariedCasting TraitCadence_VariedCasting = null!;
    public TraitCadence_DynamicShift TraitCadence_DynamicShift = null!;

    public TraitCastSpeed_SwiftSurge TraitCastSpeed_SwiftSurge = null!;
    public TraitCastSpeed_RapidPrecision TraitCastSpeed_RapidPrecision = null!;
    public TraitCastSpeed_FleetingAcceleration TraitCastSpeed_FleetingAcceleration = null!;
    public TraitCastSpeed_LastingRenewal TraitCastSpeed_LastingRenewal = null!;

    public TraitChainCast_EfficientChain TraitChainCast_EfficientChain = null!;
    public TraitChainCast_InheritedChain TraitChainCast_InheritedChain = null!;
    public TraitChainCast_InertiasToll TraitChainCast_InertiasToll = null!;
    public TraitChainCast_ChainMaster TraitChainCast_ChainMaster = null!;
    public TraitChainCast_MagneticPulse TraitChainCast_MagneticPulse = null!;

    public TraitCloseRange_ProximityBonus TraitCloseRange_ProximityBonus = null!;
    public TraitCloseRange_DashAftermath TraitCloseRange_DashAftermath = null!;
    public TraitCloseRange_DeathTrigger TraitCloseRange_DeathTrigger = null!;

    public TraitDash_BurstAcceleration TraitDash_BurstAcceleration = null!;
    public TraitDash_CoolGlide TraitDash_CoolGlide = null!;
    public TraitDash_OverchargedSprint TraitDash_OverchargedSprint = null!;
    public TraitDash_ExtraCharge TraitDash_ExtraCharge = null!;
    public TraitDash_HotbarDisruptor TraitDash_HotbarDisruptor = null!;

    public TraitDelayCast_TardyImpact TraitDelayCast_TardyImpact = null!;
    /// <summary>
    /// The field says MultiDelay while its type and ID say Hourglass. The type decides which
    /// definition is held, so follow the type to find the behaviour.
    /// </summary>
    public TraitDelayCast_Hourglass TraitDelayCast_MultiDelay = null!;
    public TraitDelayCast_AcceleratedDelay TraitDelayCast_AcceleratedDelay = null!;

    public TraitDestroyTerrain_ObstructiveZones TraitDestroyTerrain_ObstructiveZones = null!;
    public TraitDestroyTerrain_MomentumBoost TraitDestroyTerrain_MomentumBoost = null!;
    public TraitDestroyTerrain_CollateralDamage TraitDestroyTerrain_CollateralDamage = null!;
    public TraitDestroyTerrain_ResonantRuin TraitDestroyTerrain_ResonantRuin = null!;
    public TraitDestroyTerrain_VolatileAftermath TraitDestroyTerrain_VolatileAftermath = null!;
    public TraitDestroyTerrain_TerrainPull TraitDestroyTerrain_TerrainPull = null!;

    public TraitDirectCast_QuickDraw TraitDirectCast_QuickDraw = null!;
    public TraitDirectCast_DelayedAmplification TraitDirectCast_DelayedAmplification = null!;
    public TraitDirectCast_ChainLock TraitDirectCast_ChainLock = null!;

    public TraitFlasks_OrbRecovery TraitFlasks_OrbRecovery = null!;
    public TraitFlasks_QuickRefill TraitFlasks_QuickRefill = null!;
    public TraitFlasks_OrbDrop TraitFlasks_OrbDrop = null!;
    public TraitFlasks_GearAugury TraitFlasks_GearAugury = null!;
    public TraitFlasks_UnbreakableFlask TraitFlasks_UnbreakableFlask = null!;
    public TraitFlasks_OneChargeMiracle TraitFlasks_OneChargeMiracle = null!;
    public TraitFlasks_ChargeExtension TraitFlasks_ChargeExtension = null!;

    public TraitHighGround_ElevatedPresence TraitHighGround_ElevatedPresence = null!;
    public TraitHighGround_DefensiveAscent TraitHighGround_DefensiveAscent = null!;
    public TraitHighGround_PeakAdvantage TraitHighGround_PeakAdvantage = null!;

    public TraitLongRange_DistanceBonus TraitLongRange_DistanceBonus = null!;
    public TraitLongRange_RepositionedStrike TraitLongRange_RepositionedStrike = null!;
    public TraitLongRange_RepelForce TraitLongRange_RepelForce = null!;
    public TraitLongRange_FarTrigger TraitLongRange_FarTrigger = null!;
    public TraitLongRange_RenewalEdge TraitLongRange_RenewalEdge = null!;

    /// <summary>
    /// Players see this kind as Prismatic Egg, the title set in its Setup. The field goes by that
    /// title, the type and the ID by ResilientGuard.
    /// </summary>
    public TraitTakingDamage_ResilientGuard TraitTakingDamage_PrismaticEgg = null!;
    /// <summary>
    /// Recovery is the share of one copy: with percentHp at 0.4 it is 0.5 * 0.6 = 0.3, and the
    /// total for two copies takes a multiplication by count. DamageBonus of
    /// TraitSlowMovement_TemporalStrain, by contrast, already includes the count.
    /// </summary>
    public TraitTakingDamage_InvertedVitality TraitTakingDamage_InvertedVitality = null!;
    public TraitTakingDamage_HealthSacrifice TraitTakingDamage_HealthSacrifice = null!;
    /// <summary>
    /// Setup marks this kind exclusive, so StrikeOwnedExclusives takes it off the candidates of a
    /// draw while a copy is owned, without asking whether that copy is switched on.
    /// </summary>
    public TraitTakingDamage_ReactiveDemise TraitTakingDamage_ReactiveDemise = null!;

    public TraitPickups_BoostedMomentum TraitPickups_BoostedMomentum = null!;
    public TraitPickups_CooldownAccelerator TraitPickups_CooldownAccelerator = null!;
    public TraitPickups_SoulSurge TraitPickups_SoulSurge = null!;

    public TraitSlowMovement_TemporalStrain TraitSlowMovement_TemporalStrain = null!;
    /// <summary>
    /// SpendLevels empties the store as it reads it, so one Direct Cast should call it once: a
    /// second call before more levels build up returns 0.
    /// </summary>
    public TraitSlowMovement_StaticBonus TraitSlowMovement_StaticBonus = null!;
    /// <summary>
    /// Its bonusLifetime array has one entry for each spell slot, indexed 0 to 2. It sits on the
    /// definition, so all copies of the kind share the same three numbers.
    /// </summary>
    public TraitSlowMovement_LethalSummons TraitSlowMovement_LethalSummons = null!;

    public TraitSlowCast_DelayedPower TraitSlowCast_DelayedPower = null!;
    public TraitSlowCast_OrbIncentive TraitSlowCast_OrbIncentive = null!;
    /// <summary>
    /// Exclusive as well, like TraitTakingDamage_ReactiveDemise: one owned copy keeps it out of the
    /// draws.
    /// </summary>
    public TraitSlowCast_StackedCasting TraitSlowCast_StackedCasting = null!;

    public TraitMonoSpell_SingularFocus TraitMonoSpell_SingularFocus = null!;
    public TraitMonoSpell_RepetitiveMastery TraitMonoSpell_RepetitiveMastery = null!;
    public TraitMonoSpell_DeadlockMulticast TraitMonoSpell_DeadlockMulticast = null!;
    /// <summary>
    /// The type and the ID are called Retroreflector; only the field says ChainMulticast.
    /// </summary>
    public TraitMonoSpell_Retroreflector TraitMonoSpell_ChainMulticast = null!;

    public TraitGoldFiend_DragonsBlood TraitGoldFiend_DragonsBlood = null!;
    public TraitGoldFiend_GoldenBroom TraitGoldFiend_GoldenBroom = null!;
    public TraitGoldFiend_PurpleSatchel TraitGoldFiend_PurpleSatchel = null!;

    public TraitShrineDash TraitShrineDash = null!;
    public TraitShrineSpell TraitShrineSpell = null!;
    /// <summary>
    /// The prefix of a field does not tell its class from here on: this field,
    /// TrinketDestructionSouls and TrinketGearBoost hold classes whose names begin with Trait.
    /// </summary>
    public TraitShrineChance TrinketShrineChance = null!;
    public TraitSoulStone TrinketDestructionSouls = null!;
    public TraitGearMania TrinketGearBoost = null!;
    public TrinketPocketPotion TrinketPocketPotion = null!;
    public TrinketSmallDamage TrinketSmallDamage = null!;
    public TrinketSmallMove TrinketSmallMove = null!;
    public TrinketFreeShop TrinketFreeShop = null!;

    /// <summary>Seeded offers index this order: changing it changes what every seed offers.</summary>
    private void AddKinds()
    {
        // Each call passes its field by out, so AddTrait has to assign it before returning, and
        // the declared type of the field settles which class the call deals with. The ID is a
        // separate argument, so pairing it with the right field is up to whoever edits the list.
        AddTrait(out TraitBigSpells_SpellGiants, ID.TraitBigSpells_SpellGiants);
        // With a new call in front of this one, a draw that lands on position 1 of the full list
        // would get the new kind instead of this one, and each later kind would move down a place.
        AddTrait(out TraitBigSpells_WeightyImpact, ID.TraitBigSpells_WeightyImpact);
        AddTrait(out TraitBigSpells_ExpandingArcana, ID.TraitBigSpells_ExpandingArcana);
        AddTrait(out TraitBigSpells_CumulativeCrush, ID.TraitBigSpells_CumulativeCrush);
        AddTrait(out TraitBigSpells_InheritedMagnitude, ID.TraitBigSpells_InheritedMagnitude);
        // Draws for the run's archetypes walk runManager.archetypeTrinketList, so their candidates
        // stand in that list's order. The order here counts for the draws that start from all the
        // rollable kinds.
        AddTrait(out TraitCadence_DirectCrescendo, ID.TraitCadence_DirectCrescendo);
        AddTrait(out TraitCadence_ChainCrescendo, ID.TraitCadence_ChainCrescendo);
        AddTrait(out TraitCadence_EchoRhythm, ID.TraitCadence_EchoRhythm);
        AddTrait(out TraitCadence_VariedCasting, ID.TraitCadence_VariedCasting);
        AddTrait(out TraitCadence_DynamicShift, ID.TraitCadence_DynamicShift);
        AddTrait(out TraitCastSpeed_SwiftSurge, ID.TraitCastSpeed_SwiftSurge);
        AddTrait(out TraitCastSpeed_RapidPrecision, ID.TraitCastSpeed_RapidPrecision);
        AddTrait(out TraitCastSpeed_FleetingAcceleration, ID.TraitCastSpeed_FleetingAcceleration);
        // Registered under the name Dynamo, which neither the field nor the type carries; search
        // for both names when tracing this kind.
        AddTrait(out TraitCastSpeed_LastingRenewal, ID.TraitCastSpeed_Dynamo);
        AddTrait(out TraitChainCast_EfficientChain, ID.TraitChainCast_EfficientChain);
        AddTrait(out TraitChainCast_InheritedChain, ID.TraitChainCast_InheritedChain);
        AddTrait(out TraitChainCast_InertiasToll, ID.TraitChainCast_InertiasToll);
        AddTrait(out TraitChainCast_ChainMaster, ID.TraitChainCast_ChainMaster);
        AddTrait(out TraitChainCast_MagneticPulse, ID.TraitChainCast_MagneticPulse);
        // A kind that lands in trinketDefsCanRoll also counts towards AchieveObtainAllTrinkets,
        // which wants timesAcquired above 0 for all of them, so adding a rollable kind makes that
        // achievement harder to reach.
        AddTrait(out TraitCloseRange_ProximityBonus, ID.TraitCloseRange_ProximityBonus);
        AddTrait(out TraitCloseRange_DashAftermath, ID.TraitCloseRange_DashAftermath);
        AddTrait(out TraitCloseRange_DeathTrigger, ID.TraitCloseRange_DeathTrigger);
        AddTrait(out TraitDash_BurstAcceleration, ID.TraitDash_BurstAcceleration);
        AddTrait(out TraitDash_CoolGlide, ID.TraitDash_CoolGlide);
        AddTrait(out TraitDash_OverchargedSprint, ID.TraitDash_OverchargedSprint);
        AddTrait(out TraitDash_ExtraCharge, ID.TraitDash_ExtraCharge);
        AddTrait(out TraitDash_HotbarDisruptor, ID.TraitDash_HotbarDisruptor);
        AddTrait(out TraitDelayCast_TardyImpact, ID.TraitDelayCast_TardyImpact);
        AddTrait(out TraitDelayCast_MultiDelay, ID.TraitDelayCast_Hourglass);
        AddTrait(out TraitDelayCast_AcceleratedDelay, ID.TraitDelayCast_AcceleratedDelay);
        // One definition for each kind matters within a batch too: ListCandidates strikes the
        // kinds already drawn by removing those very objects, so a second definition of the same
        // kind could turn up beside the first.
        AddTrait(out TraitDestroyTerrain_ObstructiveZones, ID.TraitDestroyTerrain_ObstructiveZones);
        AddTrait(out TraitDestroyTerrain_MomentumBoost, ID.TraitDestroyTerrain_MomentumBoost);
        AddTrait(out TraitDestroyTerrain_CollateralDamage, ID.TraitDestroyTerrain_CollateralDamage);
        AddTrait(out TraitDestroyTerrain_ResonantRuin, ID.TraitDestroyTerrain_ResonantRuin);
        AddTrait(out TraitDestroyTerrain_VolatileAftermath, ID.TraitDestroyTerrain_VolatileAftermath);
        AddTrait(out TraitDestroyTerrain_TerrainPull, ID.TraitDestroyTerrain_TerrainPull);
        AddTrait(out TraitDirectCast_QuickDraw, ID.TraitDirectCast_QuickDraw);
        AddTrait(out TraitDirectCast_DelayedAmplification, ID.TraitDirectCast_DelayedAmplification);
        AddTrait(out TraitDirectCast_ChainLock, ID.TraitDirectCast_ChainLock);
        // Removing a call leaves its field null, and the first member access through that field
        // then throws a NullReferenceException. It also moves the later kinds up a place, so it
        // disturbs the seeds just as an insertion does.
        AddTrait(out TraitFlasks_OrbRecovery, ID.TraitFlasks_OrbRecovery);
        AddTrait(out TraitFlasks_QuickRefill, ID.TraitFlasks_QuickRefill);
        AddTrait(out TraitFlasks_OrbDrop, ID.TraitFlasks_OrbDrop);
        AddTrait(out TraitFlasks_GearAugury, ID.TraitFlasks_GearAugury);
        AddTrait(out TraitFlasks_UnbreakableFlask, ID.TraitFlasks_UnbreakableFlask);
        AddTrait(out TraitFlasks_OneChargeMiracle, ID.TraitFlasks_OneChargeMiracle);
        AddTrait(out TraitFlasks_ChargeExtension, ID.TraitFlasks_ChargeExtension);
        // The ID speaks of EmberFeather and has the Trinket_ prefix, unlike the other kinds of the
        // HighGround group, whose IDs repeat the field name.
        AddTrait(out TraitHighGround_ElevatedPresence, ID.Trinket_EmberFeather);
        AddTrait(out TraitHighGround_DefensiveAscent, ID.TraitHighGround_DefensiveAscent);
        AddTrait(out TraitHighGround_PeakAdvantage, ID.TraitHighGround_PeakAdvantage);
        AddTrait(out TraitLongRange_DistanceBonus, ID.TraitLongRange_DistanceBonus);
        AddTrait(out TraitLongRange_RepositionedStrike, ID.TraitLongRange_RepositionedStrike);
        AddTrait(out TraitLongRange_RepelForce, ID.TraitLongRange_RepelForce);
        AddTrait(out TraitLongRange_FarTrigger, ID.TraitLongRange_FarTrigger);
        AddTrait(out TraitLongRange_RenewalEdge, ID.TraitLongRange_RenewalEdge);
        AddTrait(out TraitTakingDamage_PrismaticEgg, ID.TraitTakingDamage_ResilientGuard);
        AddTrait(out TraitTakingDamage_InvertedVitality, ID.TraitTakingDamage_InvertedVitality);
        AddTrait(out TraitTakingDamage_HealthSacrifice, ID.TraitTakingDamage_HealthSacrifice);
        AddTrait(out TraitTakingDamage_ReactiveDemise, ID.TraitTakingDamage_ReactiveDemise);
        AddTrait(out TraitPickups_BoostedMomentum, ID.TraitPickups_BoostedMomentum);
        AddTrait(out TraitPickups_CooldownAccelerator, ID.TraitPickups_CooldownAccelerator);
        AddTrait(out TraitPickups_SoulSurge, ID.TraitPickups_SoulSurge);
        AddTrait(out TraitSlowMovement_TemporalStrain, ID.TraitSlowMovement_TemporalStrain);
        AddTrait(out TraitSlowMovement_StaticBonus, ID.TraitSlowMovement_StaticBonus);
        AddTrait(out TraitSlowMovement_LethalSummons, ID.TraitSlowMovement_LethalSummons);
        AddTrait(out TraitSlowCast_DelayedPower, ID.TraitSlowCast_DelayedPower);
        AddTrait(out TraitSlowCast_OrbIncentive, ID.TraitSlowCast_OrbIncentive);
        AddTrait(out TraitSlowCast_StackedCasting, ID.TraitSlowCast_StackedCasting);
        AddTrait(out TraitMonoSpell_SingularFocus, ID.TraitMonoSpell_SingularFocus);
        AddTrait(out TraitMonoSpell_RepetitiveMastery, ID.TraitMonoSpell_RepetitiveMastery);
        AddTrait(out TraitMonoSpell_DeadlockMulticast, ID.TraitMonoSpell_DeadlockMulticast);
        AddTrait(out TraitMonoSpell_ChainMulticast, ID.TraitMonoSpell_Retroreflector);
        AddTrait(out TraitGoldFiend_DragonsBlood, ID.TraitGoldFiend_DragonsBlood);
        AddTrait(out TraitGoldFiend_GoldenBroom, ID.TraitGoldFiend_GoldenBroom);
        AddTrait(out TraitGoldFiend_PurpleSatchel, ID.TraitGoldFiend_PurpleSatchel);
        AddTrait(out TraitShrineDash, ID.TraitShrineDash);
        AddTrait(out TraitShrineSpell, ID.TraitShrineSpell);
        AddTrait(out TrinketShrineChance, ID.TraitShrineChance);
        AddTrait(out TrinketDestructionSouls, ID.TrinketDestructionSouls);
        AddTrait(out TrinketGearBoost, ID.TrinketGearBoost);
        AddTrait(out TrinketPocketPotion, ID.TrinketPocketPotion);
        // The last three IDs have an underscore after Trinket that their fields lack.
        AddTrait(out TrinketSmallDamage, ID.Trinket_SmallDamage);
        // Here the rest of the name differs too: SmallMove for the field, SmallSpeed for the ID.
        AddTrait(out TrinketSmallMove, ID.Trinket_SmallSpeed);
        // A call added after this one leaves the positions above as they are, yet the list grows,
        // and a random pick from a longer list can still land elsewhere for the same seed.
        AddTrait(out TrinketFreeShop, ID.Trinket_FreeShop);
    }
}
