/*
 * Registers the archetypes: for each an id, the name and description that players read, and its
 * trinkets. Nothing here says who may use one. The wizards list archetype ids, and
 * Archetype.Unlocked searches those lists, so an archetype is available as soon as one unlocked
 * wizard names it. Each id below is named by exactly two wizards.
 */
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Wizards;

// Each archetype with its trinkets. The first of them lends it its icon.
public sealed partial class WizardDB
{
    /// <summary>
    /// A new archetype needs at least one trinket, as its icon is taken from the first, and a place
    /// in some wizard's list, or it never counts as unlocked. Reordering a list can change the
    /// icon.
    /// </summary>
    private void SetupArchetypes()
    {
        // Named by Wizard1 and Wizard6, so unlocking either opens it. Weapon for its icon is the
        // Spell Giants trinket.
        AddArchetype(
            ID.ATBigSpells,
            "Behemoth",
            "<i>Big Spells. Big Damage!</i>\n\nSpecializes in increased spell size.",
            [
                ID.TraitBigSpells_SpellGiants,
                ID.TraitBigSpells_WeightyImpact,
                ID.TraitBigSpells_ExpandingArcana,
                ID.TraitBigSpells_CumulativeCrush,
                ID.TraitBigSpells_InheritedMagnitude,
            ]
        );
        // Named by Wizard1 and Wizard5, who also share ATSlowCast.
        AddArchetype(
            ID.ATCadence,
            "Cadence",
            "<i>Cast spells to your own beat.</i>\n\nSpecializes in casting spells in certain orders.",
            [
                ID.TraitCadence_DirectCrescendo,
                ID.TraitCadence_ChainCrescendo,
                ID.TraitCadence_EchoRhythm,
                ID.TraitCadence_VariedCasting,
                ID.TraitCadence_DynamicShift,
            ]
        );
        // Players know this one as Flicker; the id is what Wizard4 and Wizard6 refer to.
        AddArchetype(
            ID.ATCastSpeed,
            "Flicker",
            "<i>Cast fast, kill fast.</i>\n\nSpecializes in casting spells quickly.",
            [
                ID.TraitCastSpeed_SwiftSurge,
                ID.TraitCastSpeed_RapidPrecision,
                ID.TraitCastSpeed_FleetingAcceleration,
                ID.TraitCastSpeed_Dynamo,
            ]
        );
        // Named by Wizard1 and Wizard3. Efficient Chain leads the list and so gives the icon.
        AddArchetype(
            ID.ATChainCast,
            "Spellchain",
            "<i>Chain and chain and chain and chain.</i>\n\nSpecializes in chain casting spells.",
            [
                ID.TraitChainCast_EfficientChain,
                ID.TraitChainCast_InheritedChain,
                ID.TraitChainCast_InertiasToll,
                ID.TraitChainCast_ChainMaster,
                ID.TraitChainCast_MagneticPulse,
            ]
        );
        // Named by Wizard2 and Wizard6. Only three trinkets, so losing one narrows the offer
        // noticeably.
        AddArchetype(
            ID.ATCloseRange,
            "Battlemage",
            "<i>Up close and personal.</i>\n\nSpecializes in being close to enemies.",
            [ID.TraitCloseRange_ProximityBonus, ID.TraitCloseRange_DashAftermath, ID.TraitCloseRange_DeathTrigger]
        );
        // Named by Wizard2 and Wizard3. It concerns trinkets only: the dash a wizard starts from
        // is set by the wizard's own dash field.
        AddArchetype(
            ID.ATDash,
            "Dash Master",
            "<i>Swift. Deadly.</i>\n\nSpecializes in dashing.",
            [
                ID.TraitDash_BurstAcceleration,
                ID.TraitDash_CoolGlide,
                ID.TraitDash_OverchargedSprint,
                ID.TraitDash_ExtraCharge,
                ID.TraitDash_HotbarDisruptor,
            ]
        );
        // Named by Wizard4 and Wizard5. The description closes with a second line in italics,
        // after the sentence on what it specializes in.
        AddArchetype(
            ID.ATDelayCast,
            "Stasis",
            "<i>....</i>\n\nSpecializes in delayed casts.\n\n<i>Shazam!!!</i>",
            [ID.TraitDelayCast_TardyImpact, ID.TraitDelayCast_Hourglass, ID.TraitDelayCast_AcceleratedDelay]
        );
        // Named by Wizard2 and Wizard5. Obstructive Zones gives the icon.
        AddArchetype(
            ID.ATDestroyTerrain,
            "Ruination",
            "<i>I Am Destruction.</i>\n\nSpecializes in destroying terrain.",
            [
                ID.TraitDestroyTerrain_ObstructiveZones,
                ID.TraitDestroyTerrain_MomentumBoost,
                ID.TraitDestroyTerrain_CollateralDamage,
                ID.TraitDestroyTerrain_ResonantRuin,
                ID.TraitDestroyTerrain_VolatileAftermath,
                ID.TraitDestroyTerrain_TerrainPull,
            ]
        );
        // Named by Wizard2 and Wizard4. Quick Draw must stay first to keep the icon.
        AddArchetype(
            ID.ATDirectCast,
            "Truestrike",
            "<i>Tried and true.</i>\n\nSpecializes in direct casts.",
            [ID.TraitDirectCast_QuickDraw, ID.TraitDirectCast_DelayedAmplification, ID.TraitDirectCast_ChainLock]
        );
        // Named by Wizard2 and Wizard3, who also share ATDash. With seven trinkets, this is the
        // longest list.
        AddArchetype(
            ID.ATFlasks,
            "Mixologist",
            "<i>Raise a Lumar Flask.</i>\n\nSpecializes in flasks.",
            [
                ID.TraitFlasks_OrbRecovery,
                ID.TraitFlasks_ChargeExtension,
                ID.TraitFlasks_QuickRefill,
                ID.TraitFlasks_OrbDrop,
                ID.TraitFlasks_GearAugury,
                ID.TraitFlasks_UnbreakableFlask,
                ID.TraitFlasks_OneChargeMiracle,
            ]
        );
        // Named by Wizard3 and Wizard4. The feather's id lacks the usual trait prefix, so a search
        // by prefix misses it, yet it stands first and gives the icon.
        AddArchetype(
            ID.ATHighGround,
            "Domination",
            "<i>Dominion from above.</i>\n\nSpecializes in being above enemies.",
            [ID.Trinket_EmberFeather, ID.TraitHighGround_DefensiveAscent, ID.TraitHighGround_PeakAdvantage]
        );
        // Named by Wizard3 and Wizard5. Distance Bonus gives the icon.
        AddArchetype(
            ID.ATLongRange,
            "Sniper",
            "<i>Nothing personal.</i>\n\nSpecializes in dealing damage at long range.",
            [
                ID.TraitLongRange_DistanceBonus,
                ID.TraitLongRange_RepositionedStrike,
                ID.TraitLongRange_RepelForce,
                ID.TraitLongRange_FarTrigger,
                ID.TraitLongRange_RenewalEdge,
            ]
        );
        // Named by Wizard3 and Wizard6. Singular Focus gives the icon.
        AddArchetype(
            ID.ATMonoSpell,
            "Monotone",
            "<i>It ain't broke, so don't fix it.</i>\n\nSpecializes in using a single spell.",
            [
                ID.TraitMonoSpell_SingularFocus,
                ID.TraitMonoSpell_RepetitiveMastery,
                ID.TraitMonoSpell_DeadlockMulticast,
                ID.TraitMonoSpell_Retroreflector,
            ]
        );
        // Named by Wizard1 and Wizard4. Boosted Momentum gives the icon.
        AddArchetype(
            ID.ATPickups,
            "Hoarder",
            "<i>More is more.</i>\n\nSpecializes in collecting pickups.",
            [ID.TraitPickups_BoostedMomentum, ID.TraitPickups_CooldownAccelerator, ID.TraitPickups_SoulSurge]
        );
        // Concerns how seldom spells are cast, unlike ATSlowMovement below, which concerns walking
        // pace. Named by Wizard1 and Wizard5.
        AddArchetype(
            ID.ATSlowCast,
            "Weighty",
            "<i>Slow is fast.</i>\n\nSpecializes in infrequent casts.",
            [ID.TraitSlowCast_DelayedPower, ID.TraitSlowCast_OrbIncentive, ID.TraitSlowCast_StackedCasting]
        );
        // Named by Wizard4 and Wizard6, who also share ATCastSpeed.
        AddArchetype(
            ID.ATSlowMovement,
            "Molasses",
            "<i>Just a moment.</i>\n\nSpecializes in slow movement speed.",
            [ID.TraitSlowMovement_TemporalStrain, ID.TraitSlowMovement_StaticBonus, ID.TraitSlowMovement_LethalSummons]
        );
        // Named by Wizard1 and Wizard2. Resilient Guard gives the icon.
        AddArchetype(
            ID.ATTakingDamage,
            "Vengeance",
            "<i>I bleed: you bleed.</i>\n\nSpecializes in taking damage.",
            [
                ID.TraitTakingDamage_ResilientGuard,
                ID.TraitTakingDamage_InvertedVitality,
                ID.TraitTakingDamage_HealthSacrifice,
                ID.TraitTakingDamage_ReactiveDemise,
            ]
        );
        // Named by Wizard5 and Wizard6. Dragon's Blood gives the icon.
        AddArchetype(
            ID.ATGoldFiend,
            "Alchemist",
            "<i>All is gold.</i>\n\nSpecializes in gold.",
            [ID.TraitGoldFiend_DragonsBlood, ID.TraitGoldFiend_GoldenBroom, ID.TraitGoldFiend_PurpleSatchel]
        );
    }
}
