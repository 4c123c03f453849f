/*
 * Plays single feats through the game that the base fixture supplies and reads whether the
 * matching achievement became complete. The usual path is to put on gear or gain trinkets, cast
 * the spell in the first slot with CastFirstSlot, let game time pass and ask Earned.
 * WearEverywhere makes one item for each slot whose trigger types include a mod, so the same
 * effect is worn as often as the slots permit. The tests share J and game with the fixture, so the
 * constructor resets the gear before a test changes it.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Mods;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.State;
using LumarOrrivane.Tests.Enemies;

namespace LumarOrrivane.Tests.Meta;

/// <summary>The feats of a run, each achieved with gear and trinkets that the game can hand out.</summary>
public sealed class AchievementFeatTests : SparringFixture
{
    public AchievementFeatTests() => J.gearManager.Reset();

    [Theory]
    [InlineData(ID.ModQuick, ID.AchieveCastSpeed200)]
    [InlineData(ID.ModEcho, ID.AchieveCastEcho200)]
    [InlineData(ID.ModBehemoth, ID.AchieveCastSize200)]
    [InlineData(ID.ModBehemoth, ID.AchieveDamage)]
    [InlineData(ID.ModAugment, ID.AchieveCastAugment10)]
    public void One_mod_in_every_slot_that_takes_it_makes_a_record_cast(ID mod, ID achievement)
    {
        // A control cast with reset gear: it must leave the achievement unearned, so that the flag
        // read at the end can be put down to the mod worn in between.
        CastFirstSlot();
        Assert.False(Earned(achievement));

        // Tied to the spell in slot 0, because that is the one CastFirstSlot casts again below.
        WearEverywhere(
            mod,
            new() { triggerSpell = J.miscValues.equippedSpells[0].id, triggerCastType = ID.CastTypeAll }
        );
        CastFirstSlot();

        Assert.True(Earned(achievement));
    }

    /// <summary>
    /// A row names a mod, the achievement it should complete and the act that provokes it: a dash
    /// on Space, one point of damage taken, hit points set to 10, or a tower struck for 1e12. The
    /// mod's ID doubles as triggerCastType.
    /// </summary>
    [Fact]
    public void Each_of_the_wizards_triggers_fits_three_slots_and_makes_its_combo()
    {
        (ID Mod, ID Achievement, Action Provoke)[] combos =
        [
            (ID.ModDashCast, ID.AchieveDashcastCombo, () => game.Press(Key.Space)),
            (ID.ModVengeanceCast, ID.AchieveVengeanceCombo, () => game.Run(() => J.wizardStatusManager.TakeDamage(1))),
            (ID.ModFlaskCast, ID.AchieveAlchemicCombo, () => J.miscValues.wizardHp = 10),
            (
                ID.ModDestroyCast,
                ID.AchieveMayhemCombo,
                () => game.PutTile(J.tileDB.crystalTower1, 3, 0).cell.TakeDamage(1e12)
            ),
        ];
        foreach (var (mod, achievement, provoke) in combos)
        {
            // Without the reset the previous row's gear would still be worn and could answer this
            // row's act too.
            J.gearManager.Reset();
            WearEverywhere(mod, new() { triggerCastType = mod, bonusSpell = J.miscValues.equippedSpells[0].id });
            provoke();
            game.Wait(3);
            Assert.True(Earned(achievement), $"{achievement}");
        }
    }

    [Fact]
    public void Trinkets_and_a_full_bag_earn_the_collectors_feats()
    {
        // One piece per slot is equipped and six more are handed out after it, so the surplus is
        // what fills the bag.
        foreach (var slot in Enum.GetValues<GearSlot>().Except([GearSlot.None, GearSlot.Sigil]))
        {
            game.GiveGear(slot).Equip();
            for (int i = 0; i < 6; i++)
                game.GiveGear(slot);
        }
        foreach (var kind in J.trinketDB.trinketDefsCanRoll.Values)
            game.Run(() => kind.FirstGain());
        game.Step();

        Assert.All(
            [ID.AchieveFullEquipmentBag, ID.AchieveObtainAllTrinkets, ID.AchieveTwelveTrinkets],
            achievement => Assert.True(Earned(achievement))
        );
    }

    [Theory]
    [InlineData(ID.TraitDelayCast_TardyImpact, 4, ID.AchieveCastDelay1)]
    [InlineData(ID.TraitDelayCast_TardyImpact, 6, ID.AchieveFiveSameTrinket)]
    [InlineData(ID.TraitDirectCast_QuickDraw, 7, ID.AchieveCastLevel8)]
    [InlineData(ID.TraitCastSpeed_SwiftSurge, 4, ID.AchieveCooldown)]
    public void A_stack_of_one_trinket_sets_a_record(ID kind, int copies, ID achievement)
    {
        for (int i = 0; i < copies; i++)
            game.Run(() => J.trinketDB.trinketDefs[kind].FirstGain());
        CastFirstSlot();
        game.Wait(1.1f);

        Assert.True(Earned(achievement));
    }

    [Fact]
    public void Crowds_of_sentinels_and_spell_objects_are_noticed()
    {
        // The loop counts live objects and not casts, so it ends at 2001 or more, past the 2000 of
        // the feat. It relies on the casts adding objects faster than they expire, or it would not
        // end.
        while (J.spellManager.spells.Count <= 2000)
            game.CastSpell(ID.FireSentinel, augment: 10);
        game.Wait(1.1f);

        Assert.True(Earned(ID.Achieve100Sentinels) && Earned(ID.Achieve2000SpellObjects));
    }

    [Fact]
    public void Every_spell_is_in_a_spellbook_and_counts_its_kills()
    {
        foreach (var kind in game.PlayerSpells)
        {
            Assert.Contains(J.wizardDB.wizards.Values, wizard => wizard.spells.Contains(kind));
            var spell = J.itemDB.spellDefs[kind];
            spell.SlotSpell(2);
            // One hit point and a radius of 2 make a target that a single weak hit kills and that
            // is hard to miss.
            var dummy = game.SpawnDummies((1.2f, 0))[0];
            (dummy.hp, dummy.radius) = (1, 2);
            // A spell may miss or need time, so it gets up to 20 casts a second apart and stops at
            // the first kill. If all 20 fail, the assertion below names the spell.
            for (int tries = 0; tries < 20 && !dummy.dead; tries++)
            {
                CastFirstSlot();
                game.Wait(1);
            }

            Assert.True(spell.totalKills > 0, $"{kind}");
            game.Run(J.spellManager.FreeMemory);
            game.Run(J.pickupManager.FreeMemory);
        }
    }

    private bool Earned(ID achievement) => J.achievementManager.achievements[achievement].complete;

    /// <summary>
    /// The aim is fixed at angle 0 so that casts go the same way each time, towards the dummy that
    /// the kill test places at (1.2, 0). Slot 0 must hold a spell with a caster.
    /// </summary>
    private void CastFirstSlot()
    {
        J.inputController.aimAngle = 0;
        game.Run(() => J.miscValues.equippedSpells[0].spellCaster!.InstantCast());
        game.Step();
    }

    private void WearEverywhere(ID kind, GameEffectDesc effect)
    {
        // Overwrites the effect's mods with the last of the mod's possible components; the caller
        // supplies only the trigger and the spell.
        var mod = J.modDB.modDefs[kind];
        effect.mods = [mod.possibleComponents[^1]];
        foreach (var (slot, _) in J.modDB.triggerTypesBySlot.Where(offer => offer.Value.Contains(mod)))
        {
            var gear = GearInfo.Blank(J);
            (gear.slot, gear.rarity, gear.level, gear.gameEffectDesc) = (slot, Rarity.Common, 1, effect);
            J.runManager.MakeAndEquip(gear);
        }
    }
}
