using LumarOrrivane.Casting;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Trinkets.Patterns;

/// <summary>A kind of which every copy watches the three equipped spells, and so rolls its own chance.</summary>
public abstract class SpellWatcherTrinket : TrinketDef
{
    public override void OnGain(Trinket t)
    {
        foreach (var spell in miscValues.equippedSpells)
            WatchersOf(spell).Add(t);
    }

    /// <summary>Leaves every spell: a new run has slotted its own before the old trinkets go.</summary>
    public override void OnDestroy(Trinket t)
    {
        foreach (var spell in itemDB.spellDefs.Values)
            WatchersOf(spell).Remove(t);
    }

    protected abstract MyList<JCore> WatchersOf(SpellDef spell);
}
