/*
 * Plays real casts in a headless game and checks when worn gear adds a bonus spell, and whether
 * the game counts that spell as a direct or a chain cast. A test slots spells and puts gear on
 * through Wear, Equip or PutOn, brings about the event with CastFirstSlot, Provoke or a key press,
 * then steps the game and reads the run counters or the spawned spell objects. Equip forces the
 * trigger chance to 1, so outcomes do not hang on that roll. Loops that try one spell after
 * another call TakeOff at the end of a pass, because gear and spell objects left over would
 * disturb the next one.
 */
using System.Numerics;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Mods;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.State;
using LumarOrrivane.Tests.Enemies;

namespace LumarOrrivane.Tests.Casting;

/// <summary>Worn gear, real spells and real keys: every kind of trigger, from the event to the bonus spell's hit.</summary>
public sealed class GearTriggerTests : SparringFixture
{
    /// <summary>
    /// Passed to StepUntil together with a message, so a pair that never chains is reported by
    /// spell and trigger.
    /// </summary>
    private const float PatienceSeconds = 60;

    /// <summary>
    /// xUnit builds a new instance for each test case, so this reset runs before every one of them.
    /// </summary>
    public GearTriggerTests() => J.gearManager.Reset();

    private int ChainCasts => J.miscValues.runChainCasts.value;
    private int DirectCasts => J.miscValues.runDirectCasts.value;

    [Fact]
    public void Auto_cast_fires_every_slot_whenever_it_is_ready_until_it_is_switched_off()
    {
        game.Wait(5);
        Assert.Equal(0, DirectCasts);

        // Q is a toggle: nothing is cast in the five seconds before it, and within two steps after
        // it each of the three slots has cast once.
        game.Press(Key.Q);
        game.Step(2);
        Assert.Equal(3, DirectCasts);

        // Taken after the first round, so the strict comparison below holds only for a slot that
        // has cast a second time.
        long firstRound = MyTime.currentTimeWorld;
        game.StepUntil(() => J.miscValues.equippedSpells.All(spell => spell.spellCaster!.lastCastAt > firstRound));

        game.Press(Key.Q);
        // Read after the key press, because casts made while the press is being handled still
        // count.
        int casts = DirectCasts;
        game.Wait(10);
        Assert.Equal(casts, DirectCasts);
    }

    [Theory]
    [InlineData(ID.ModAftershock)]
    [InlineData(ID.ModMulticast)]
    [InlineData(ID.ModHavoc)]
    [InlineData(ID.ModTurret)]
    [InlineData(ID.ModRenew)]
    public void Every_spell_sets_off_a_chain_cast_close_by(ID trigger)
    {
        var dummies = SpawnTargets();
        foreach (var kind in game.PlayerSpells)
        {
            // Its hits are those of its arrows, which nothing watches.
            if (kind == ID.FireSentinel && trigger == ID.ModHavoc)
                continue;

            // The bonus must differ from the watched spell, or ObjectsOf(bonus) would find the
            // watched spell's own objects and end the wait too early.
            ID bonus = kind == ID.FlameLance ? ID.PoisonDaggers : ID.FlameLance;
            var gear = Wear(trigger, kind, bonus);
            // The first dummy is enlarged for one kind only; dummies[1] is never resized, so it
            // supplies the normal radius for the others.
            dummies[0].radius = kind == ID.FlamingSprite ? 2 : dummies[1].radius;

            CastFirstSlot();
            game.StepUntil(() => game.ObjectsOf(bonus).Count > 0, PatienceSeconds, $"{kind} to set off {trigger}");

            var cast = game.ObjectsOf(bonus)[0].castProperties;
            // The history lists the watched spell and then the bonus, which proves a single link
            // between them and not an ordinary cast.
            Assert.Equal([kind, bonus], cast.chainCastHistory.Select(spell => spell.id));
            Assert.True(
                Vector2.Distance(cast.Origin, new(dummies[0].x, dummies[0].y)) < 40,
                $"{kind} chains at {cast.Origin}"
            );
            TakeOff(gear);
        }
    }

    /// <summary>
    /// The roles are the reverse of the test above: the spell on trial is now the bonus.
    /// CastFirstSlot aims at angle 0, along positive x, while the dummy stands at x -1.2.
    /// </summary>
    [Fact]
    public void Every_spell_reaches_a_mob_behind_the_wizard_when_it_is_chain_cast()
    {
        var dummy = game.SpawnDummies((-1.2f, 0))[0];
        float usualRadius = dummy.radius;
        foreach (var kind in game.PlayerSpells)
        {
            var gear = Wear(ID.ModAftershock, kind == ID.FlameLance ? ID.PoisonDaggers : ID.FlameLance, kind);
            dummy.radius = kind == ID.FlamingSprite ? 2 : usualRadius;
            // Cleared so that a hit credited in the previous pass cannot satisfy the check before
            // this spell has been cast.
            dummy.lastDealtDamageBy = null;
            // Read after Wear, which puts the spell into the slot that its hits are credited to.
            var bonusSlot = J.itemDB.spellDefs[kind].spellCaster;

            // Some spells scatter, and may miss a lone mob.
            for (int tries = 0; tries < 100 && dummy.lastDealtDamageBy != bonusSlot; tries++)
            {
                CastFirstSlot();
                // A try ends at the first credited hit or after 180 steps, so one spell gets at
                // most 100 × 180 = 18000 steps.
                for (int step = 0; step < 180 && dummy.lastDealtDamageBy != bonusSlot; step++)
                    game.Step();
            }

            Assert.True(dummy.lastDealtDamageBy == bonusSlot, $"{kind} never hit");
            TakeOff(gear);
        }
    }

    [Theory]
    [InlineData(ID.ModDashCast)]
    [InlineData(ID.ModFlaskCast)]
    [InlineData(ID.ModVengeanceCast)]
    [InlineData(ID.ModDestroyCast)]
    public void What_befalls_the_wizard_or_the_terrain_casts_the_bonus_spell_while_the_gear_is_worn(ID trigger)
    {
        var gear = Wear(trigger, ID.Blank, ID.FlameLance);

        Provoke(trigger);
        // A bonus set off by an event and not by another spell counts as a direct cast, hence 1
        // and 0.
        Assert.Equal((1, 0), (DirectCasts, ChainCasts));
        Assert.NotEmpty(game.ObjectsOf(ID.FlameLance));

        TakeOff(gear);
        game.Wait(10);
        Provoke(trigger);
        Assert.Equal(1, DirectCasts);
    }

    [Fact]
    public void Three_spells_that_set_each_other_off_in_a_ring_stop_after_one_round()
    {
        // With spells a, b and c the gear links a to b, b to c and c to a. Casting a gives one
        // direct cast, then b and c as chain casts; the link back to a must not fire, so the
        // counts stop at 1 and 2.
        ID[] ring = [.. J.miscValues.equippedSpells.Select(spell => spell.id)];
        for (int i = 0; i < ring.Length; i++)
            Equip(ID.ModMulticast, ring[i], ring[(i + 1) % ring.Length], (GearSlot)i);

        CastFirstSlot();
        game.Wait(3);

        Assert.Equal((1, 2), (DirectCasts, ChainCasts));
    }

    [Fact]
    public void A_wizard_with_every_trinket_and_every_trigger_plays_on_without_errors()
    {
        ID[] triggers = [ID.ModAftershock, ID.ModMulticast, ID.ModHavoc, ID.ModTurret, ID.ModRenew];
        ID[] kinds = [.. game.PlayerSpells];
        DebugManager.AutomatedTesting = true;
        game.Run(() =>
        {
            // These two would switch off the very casts that are on trial.
            foreach (var trinket in J.trinketDB.trinketDefs.Values)
            {
                if (
                    trinket != J.trinketDB.TraitDirectCast_ChainLock
                    && trinket != J.trinketDB.TraitDash_HotbarDisruptor
                )
                    trinket.Gain();
            }
            // Comes after the trinkets, so that a value they may have left here cannot hold back
            // the chain casts asserted at the end.
            J.bonusManager.globalAllCasts.chainPreventer = 0;
            J.miscValues.autoCast = true;
        });
        SpawnTargets();

        for (int first = 0; first < kinds.Length; first++)
        {
            // Doubling the list lets the window wrap: when first is the last index, the three are
            // the last, first and second kinds.
            ID[] ring = [.. kinds.Concat(kinds).Skip(first).Take(3)];
            for (int i = 0; i < ring.Length; i++)
                J.itemDB.spellDefs[ring[i]].SlotSpell(2 + i);
            // Five triggers share three spells by remainder: the trigger at index 3 watches
            // ring[0] and casts ring[1], like the one at index 0.
            GearInfo[] worn =
            [
                .. triggers.Select((trigger, i) => Equip(trigger, ring[i % 3], ring[(i + 1) % 3], (GearSlot)i)),
            ];
            game.Wait(3);
            foreach (var gear in worn)
                TakeOff(gear);
        }

        // Without any chain casts, an empty error list would say nothing about the triggers.
        Assert.NotEqual(0, ChainCasts);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_slots_tooltip_sums_up_the_gear_that_changes_its_direct_casts()
    {
        var spells = J.miscValues.equippedSpells;
        PutOn(
            GearSlot.Wand,
            new()
            {
                triggerSpell = spells[0].id,
                triggerCastType = ID.CastTypeAll,
                mods = [Mod(ID.ModEcho)],
            }
        );
        PutOn(
            GearSlot.Hat,
            new()
            {
                triggerSpell = spells[1].id,
                triggerCastType = ID.CastTypeChain,
                mods = [Mod(ID.ModEcho)],
            }
        );

        // CastTypeAll covers direct casts, so the first slot mentions its gear. The second slot's
        // gear answers to chain casts only, and the third has none.
        Assert.Equal([true, false, false], spells.Select(spell => spell.spellCaster!.Desc.Contains("Direct Cast: ")));
    }

    /// <summary>
    /// Takes the first component the definition offers, so the mod must have at least one.
    /// </summary>
    private ModComponent Mod(ID kind) => J.modDB.modDefs[kind].possibleComponents[0];

    /// <summary>
    /// The slot and effect are filled in before the item is received and equipped, since Equip
    /// reads the finished gameEffect as soon as this returns.
    /// </summary>
    private GearInfo PutOn(GearSlot slot, GameEffectDesc effect)
    {
        var gear = GearInfo.Blank(J);
        (gear.slot, gear.rarity, gear.level, gear.gameEffectDesc) = (slot, Rarity.Common, 1, effect);
        gear.Receive(forceAllow: false, newIndicator: false);
        gear.Equip();
        return gear;
    }

    private Mob[] SpawnTargets() => game.SpawnDummies((1.2f, 0), (2, 0.4f), (2, -0.4f), (2.8f, 0));

    private void CastFirstSlot() =>
        game.Run(() =>
        {
            J.inputController.aimAngle = 0;
            J.miscValues.equippedSpells[0].spellCaster!.InstantCast();
        });

    /// <summary>
    /// Brings about the event a trigger waits for, then steps once so the game can react. Any id
    /// without a branch of its own ends up destroying a tile.
    /// </summary>
    private void Provoke(ID trigger)
    {
        if (trigger == ID.ModDashCast)
        {
            game.Press(Key.Space);
        }
        else if (trigger == ID.ModFlaskCast)
        {
            // No key is pressed: health at 40 percent of the maximum is enough to bring the event
            // about.
            J.miscValues.wizardHp = J.wizardStatusManager.maxHp * 0.4;
            game.Step();
        }
        else if (trigger == ID.ModVengeanceCast)
        {
            game.Run(() => J.wizardStatusManager.TakeDamage(1));
        }
        else
        {
            var tile = game.PutTile(J.tileDB.crystalTower1, 3, 0);
            game.Run(() => tile.cell.TakeDamage(1e12));
        }
        game.Step();
    }

    /// <summary>Slots the two spells first and second, and links them.</summary>
    private GearInfo Wear(ID trigger, ID watched, ID bonus)
    {
        if (watched != ID.Blank)
            J.itemDB.spellDefs[watched].SlotSpell(2);
        J.itemDB.spellDefs[bonus].SlotSpell(3);
        return Equip(trigger, watched, bonus, GearSlot.Wand);
    }

    /// <summary>Puts on an item whose trigger never fails its roll.</summary>
    private GearInfo Equip(ID trigger, ID watched, ID bonus, GearSlot slot)
    {
        // With no spell to watch, the trigger itself serves as the cast type. Otherwise
        // CastTypeAll lets chain casts set off further gear, which the ring test depends on.
        var effect = new GameEffectDesc
        {
            triggerSpell = watched,
            triggerCastType = watched == ID.Blank ? trigger : ID.CastTypeAll,
            bonusSpell = bonus,
            mods = [Mod(trigger)],
        };
        var gear = PutOn(slot, effect);

        var feature = gear.gameEffect!.triggeredFeature!;
        // Checked before it is overwritten, or a trigger with no chance of its own would pass
        // unnoticed.
        Assert.True(feature.triggerChance > 0);
        feature.triggerChance = 1;
        return gear;
    }

    private void TakeOff(GearInfo gear) =>
        game.Run(() =>
        {
            gear.Destroy();
            J.spellManager.FreeMemory();
        });
}
