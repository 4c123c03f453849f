/*
 * Checks the forge's events: what they give and take, how a station keeps its offer, and what a
 * relaunch restores. The constructor starts a run for each test. Most tests then go through
 * Choose, which plants a single prepared option at the station and picks cards until the choice
 * closes, while the relaunch test reads the game's own offer through Offer. Furnish supplies the
 * belongings that the expected figures are counted from.
 */
using LumarOrrivane.Build.Fates;
using LumarOrrivane.Core;
using LumarOrrivane.Enemies;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Events;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;
using LumarOrrivane.World.Cells;
using static LumarOrrivane.Run.Events.EventOptionFeatureType;

namespace LumarOrrivane.Tests.Run;

public sealed class ForgeTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    public ForgeTests() => game.StartRun();

    private J J => game.J;
    /// <summary>
    /// Read afresh on each use, because the cell at the front changes as the map moves on.
    /// </summary>
    private Cell Station => J.pathManager.cells.peek.middle;

    public void Dispose() => game.Dispose();

    /// <summary>The wizard starts with two trinkets, 50 gold, a die, and two items of which one is worn.</summary>
    [Theory]
    [InlineData(DoubleGold, 2, 100, 1, 2)]
    [InlineData(CopyTrait, 3, 50, 1, 2)]
    [InlineData(TraitCycle, 3, 50, 1, 2)]
    [InlineData(SoulBargain, 5, 0, 0, 2)]
    [InlineData(UnstableExchange, 3, 50, 1, 2)]
    [InlineData(GearCopy, 2, 50, 1, 3)]
    [InlineData(DashPick, 3, 50, 1, 2)]
    [InlineData(TraitSwap, 2, 50, 2, 2)]
    [InlineData(Trickster, 2, 50, 6, 2)]
    [InlineData(ShrineChance, 3, 50, 1, 2)]
    [InlineData(SpiritExtraction, 3, 50, 1, 2)]
    [InlineData(GearBoost, 3, 50, 1, 2)]
    [InlineData(ZoneHeal, 3, 50, 1, 2)]
    public void An_event_gives_and_takes_what_it_says(
        EventOptionFeatureType kind,
        int trinkets,
        int gold,
        float dice,
        int gear
    )
    {
        Furnish();

        Choose(kind);

        var run = J.miscValues;
        // Counted from Furnish's 2 trinkets, 50 gold, 1 die and 2 items. SoulBargain, for example,
        // adds 3 trinkets and takes the gold and the die, which gives 5, 0, 0, 2.
        Assert.Equal(
            (trinkets, gold, dice, gear),
            (run.currentTrinkets.Count, run.gold, run.magicDice, J.gearManager.allGearNoSigils.Count)
        );
    }

    [Fact]
    public void The_other_events_change_the_flask_the_map_the_spells_and_the_gear()
    {
        Furnish();
        // Furnish equips the first item, so index 0 is the worn one and index 1 the spare.
        var (worn, spare) = (J.gearManager.allGearNoSigils[0], J.gearManager.allGearNoSigils[1]);
        // Copies are needed because a reroll changes the items in place, and comparing an item
        // with itself would prove nothing.
        var (wornBefore, spareBefore) = (worn.Copy(), spare.Copy());

        Choose(FlaskPick);
        Choose(FreeMove);
        Choose(MassReroll);
        Assert.NotEqual(ID.FlaskBasic, J.miscValues.currentFlask.id);
        Assert.True(J.miscValues.mapFreeMove);
        // The reroll passes over what is worn and changes the spare.
        Assert.Equal((true, false), (worn.SameAs(wornBefore), spare.SameAs(spareBefore)));

        var mod = J.modDB.modDefs[ID.ModAmplify];
        // Starts the worn item on the mod's first component, so that the enchantment has a known
        // next step: it must replace it with the second and not add another beside it.
        worn.gameEffectDesc.mods = [mod.possibleComponents[0]];
        Choose(MassEnchant, option => option.data1 = mod.id);
        Assert.Equal(mod.possibleComponents[1], Assert.Single(worn.gameEffectDesc.mods));

        // Choosing fills data2 with the id of the learned spell, so it is read from the option
        // after the picks.
        var learned = Choose(SpellReplace).data2;
        Assert.Contains(J.miscValues.equippedSpells, spell => spell.id == learned);
    }

    [Fact]
    public void Every_event_copes_with_a_wizard_who_has_nothing()
    {
        // Furnish is left out on purpose. Choose also asserts that no choice stays open, so an
        // event that finds nothing to work on must still close.
        foreach (
            var kind in (EventOptionFeatureType[])
                [CopyTrait, TraitCycle, GearCopy, TraitSwap, MassEnchant, UnstableExchange]
        )
            Choose(kind);

        Assert.Equal(2, J.miscValues.currentTrinkets.Count);
        Assert.NotEqual(Location.Completed, J.miscValues.locationState.value);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 5)]
    [InlineData(-3, 1)]
    public void A_station_keeps_its_options_until_its_cell_leaves(int fateBonus, int count)
    {
        // Set before the first opening, which is when the options are drawn. The base is 3, and
        // the count is held between 1 and 5: a bonus of 3 gives 5 and not 6, and -3 gives 1 and
        // not 0.
        FatesManager.EventOptions = fateBonus;
        var cell = Station;
        game.Run(() => J.eventLocation.OpenEvent(cell));
        // Copied because the entry is gone once the cell leaves.
        var offered = J.eventLocation.choices[cell].ToList();
        game.Run(J.optionChoiceManager.LeaveOptions);
        game.Run(() => J.eventLocation.OpenEvent(cell));

        Assert.Equal(count, offered.Count);
        Assert.Equal(offered, J.optionChoiceManager.optionWindows.Select(card => card.owner));
        // Ringing the bell moves the lines on, and the station's entry must go with its cell.
        game.RingBell();
        Assert.DoesNotContain(cell, J.eventLocation.choices.Keys);
    }

    [Fact]
    public void A_guarded_forge_once_used_is_resumed_without_station_or_guardians()
    {
        // Must be set before the zone is entered, where the guardians are planned.
        DifficultyConfiguration.forgeMobs = 2;
        game.EnterZone(ID.MapRandomEvent);
        game.HurryUntil(() => J.eventLocation.neededMobs == 0);
        Assert.Equal(2, J.mobManager.spawnList.Count(spawn => spawn.archetype == MobArchetype.elite));

        Choose(Trickster);
        game.Restart();

        Assert.Null(J.eventLocation.GetStation());
    }

    [Fact]
    public void A_forge_left_by_a_quit_offers_the_same_after_each_relaunch()
    {
        game.EnterZone(ID.MapRandomEvent);
        // One die pays for the single reroll below. The final check for 0 shows that the spending
        // outlasts both relaunches.
        game.Run(() => J.miscValues.magicDice = 1);
        // Leaves the cards open, since the reroll acts on the offer that is showing.
        string first = Offer();
        game.Run(J.optionChoiceManager.AttemptReroll);
        string rerolled = Offer(leave: true);

        // A save at the forge holds the streams after the drawing, and the desktop seeds the unseeded draws anew.
        foreach (int seed in new[] { 2, 3 })
        {
            // A different seed each time shows that the offer comes from the save and not from the
            // launch.
            game.Restart(seed);
            game.Run(J.mainMenuManager.Close);
            Assert.Equal(rerolled, Offer(leave: true));
        }
        Assert.NotEqual(first, rerolled);
        Assert.Equal(0, J.miscValues.magicDice);
    }

    /// <summary>Opens the forge's station once its line is in, and describes the cards.</summary>
    private string Offer(bool leave = false)
    {
        // Searches again on every call, as the station's line may not have arrived yet; null means
        // keep waiting.
        Cell? StationCell() =>
            J.pathManager.cellList.FirstOrDefault(cell =>
                cell.aboveGround is [var tile, ..] && tile.baseType == J.tileDB.stationEvent
            );
        game.HurryUntil(() => StationCell() is not null);
        // An offer that is already open is described as it stands.
        if (!J.optionChoiceManager.isOptionsOpen)
            game.Run(() => J.eventLocation.OpenEvent(StationCell()!));
        // Names and full texts are joined, so two offers compare equal only with the same cards in
        // the same order.
        string cards = string.Join(
            ", ",
            J.optionChoiceManager.optionWindows.Select(card => $"{card.owner.Name}: {card.owner.DescText(true)}")
        );
        if (leave)
            game.Run(J.optionChoiceManager.LeaveOptions);
        return cards;
    }

    /// <summary>
    /// Sets gold and dice outright and adds two trinkets and two items, equipping just the first so
    /// that tests can tell worn from spare.
    /// </summary>
    private void Furnish() =>
        game.Run(() =>
        {
            (J.miscValues.gold, J.miscValues.magicDice) = (50, 1);
            J.trinketDB.TrinketSmallDamage.FirstGain();
            J.trinketDB.TrinketSmallMove.FirstGain();
            J.dropsManager.GiveGear(3);
            J.dropsManager.GiveGear(3);
            J.gearManager.allGearNoSigils.first.Equip();
        });

    /// <summary>Picks the event at a station, and the first card of any choice that follows.</summary>
    private EventOption Choose(EventOptionFeatureType kind, Action<EventOption>? prepare = null)
    {
        var option = new EventOption(J);
        option.Setup(kind);
        // Runs after Setup, so the caller's data replaces what Setup drew.
        prepare?.Invoke(option);
        // A brace left in the text would be a placeholder that was not filled in.
        Assert.DoesNotContain("{", option.DescText(true), StringComparison.Ordinal);

        // Planted before opening, because a station that already has options shows those instead
        // of drawing new ones.
        J.eventLocation.choices[Station] = [option];
        game.Run(() => J.eventLocation.OpenEvent(Station));
        // Allows the event's card and up to two further choices; an event that needs more fails
        // the check below instead of looping forever.
        for (int picks = 0; picks < 3 && J.optionChoiceManager.isOptionsOpen; picks++)
            game.PickCard(0);
        Assert.False(J.optionChoiceManager.isOptionsOpen);
        return option;
    }
}
