/*
 * Gives gear tests a started run with an empty bag, along with builders for mods, effects and
 * items. Tests usually describe an effect with Constant or Triggered, hand it to Receive, and then
 * change the gear. AssertNothingApplied closes the loop by checking that the bonuses and watchers
 * are back to nothing.
 */
using System.Globalization;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Mods;
using LumarOrrivane.Casting;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Build.Gear;

/// <summary>A run in its first zone, with no gear and no sigils.</summary>
public abstract class GearFixture : IDisposable
{
    protected readonly HeadlessGame game = HeadlessGame.Start();

    protected GearFixture()
    {
        game.StartRun();
        // Starting a run can hand out gear, so the bag is emptied after it and not before.
        Bag.Reset();
    }

    protected GearManager Bag => game.J.gearManager;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected SpellDef Spell(int index) => game.J.miscValues.equippedSpells[index];

    /// <summary>
    /// Levels count from 1, so level 3 is entry 2.
    /// </summary>
    protected ModComponent Mod(ID kind, int level = 1) => game.J.modDB.modDefs[kind].possibleComponents[level - 1];

    /// <summary>
    /// Applies for as long as the gear is worn and names no bonus spell, unlike Triggered. The mods
    /// are copied into a new list, which a test may edit.
    /// </summary>
    protected static GameEffectDesc Constant(ID target, ID casts, params ModComponent[] mods) =>
        new()
        {
            triggerSpell = target,
            triggerCastType = casts,
            mods = [.. mods],
        };

    /// <summary>An effect by which the first spell casts the second.</summary>
    protected GameEffectDesc Triggered(params ModComponent[] mods) =>
        new()
        {
            triggerSpell = Spell(0).id,
            triggerCastType = ID.CastTypeAll,
            bonusSpell = Spell(1).id,
            mods = [.. mods],
        };

    protected GearInfo Receive(GearSlot slot, int level = 1, GameEffectDesc? effect = null)
    {
        var gear = GearInfo.Blank(game.J);
        (gear.slot, gear.rarity, gear.level) = (slot, Rarity.Common, level);
        gear.gameEffectDesc = effect ?? Constant(ID.AllSpells, ID.CastTypeAll, Mod(ID.ModQuick));
        gear.Receive(forceAllow: false, newIndicator: true);
        return gear;
    }

    /// <summary>
    /// Only creates the item; the caller must call Receive to put it in the bag.
    /// </summary>
    protected GearInfo Drop(int potential) =>
        game.J.dropsManager.CreateGear(
            potential,
            Rarity.None,
            GearSlot.None,
            useFullPotential: false,
            setStream: true,
            useMinPotential: false
        );

    protected void Load(string text)
    {
        // Clears the current gear and its effects first, so that only the loaded gear counts
        // afterwards.
        Bag.Reset();
        Bag.saveString = text;
        Bag.LoadGear();
    }

    protected void AssertNothingApplied()
    {
        var bonuses = game.J.bonusManager;
        List<SpellTagsNew> sets = [bonuses.globalAllCasts, bonuses.globalDirectCasts, bonuses.globalChainCasts];
        foreach (var spell in game.J.miscValues.equippedSpells)
        {
            sets.AddRange(spell.allCasts, spell.directCasts, spell.chainCasts);
            Assert.Empty(
                spell
                    .onCastWatchers.Concat(spell.onHitWatchers)
                    .Concat(spell.onUpdateWatchers)
                    .Concat(spell.onExpireWatchers)
            );
        }
        // Reflection covers the public fields, so a new one is checked without an edit here. It
        // must convert to a number, as a bool does to 0 or 1, and be 0 when no bonus applies. The
        // tolerance absorbs rounding left by repeated adding and subtracting.
        foreach (var field in typeof(SpellTagsNew).GetFields())
            Assert.All(
                sets,
                tags => Assert.Equal(0, Convert.ToDouble(field.GetValue(tags), CultureInfo.InvariantCulture), 1e-9)
            );
        // These watchers belong to no spell, so the loop above cannot find them.
        Assert.Empty(game.J.wizardManager.onDashWatchers);
        Assert.Empty(game.J.terrainUtility.onDestroyWatchers);
        Assert.Empty(game.J.miscValues.onFlaskWatchers);
        Assert.Empty(game.J.miscValues.onTakeDamageWatchers);
    }
}
