using LumarOrrivane.Casting;

namespace LumarOrrivane.Build.Trinkets.MonoSpell;

/// <summary>Solid Cube: the first spell gains a level and the other two lose one.</summary>
public sealed class TraitMonoSpell_SingularFocus : TrinketDef
{
    /// <summary>
    /// The tag sets that each copy changed. A new run gives its spells fresh ones before the old trinkets go.
    /// </summary>
    private readonly Dictionary<Trinket, SpellTagsNew[]> changedBy = [];

    public override void Setup() =>
        Present(
            "Solid Cube",
            "Trinkets_58",
            "The First Spell on your Hotbar gains +1 Level. Your other two Spells lose 1 Level (minimum Level 1)."
        );

    public override void OnGain(Trinket t)
    {
        changedBy[t] = [.. miscValues.equippedSpells.Select(spell => spell.allCasts)];
        Apply(changedBy[t], 1);
    }

    public override void OnDestroy(Trinket t)
    {
        if (changedBy.Remove(t, out var slots))
            Apply(slots, -1);
    }

    private static void Apply(SpellTagsNew[] slots, int copies)
    {
        for (int i = 0; i < slots.Length; i++)
            slots[i].level += i == 0 ? copies : -copies;
    }
}
