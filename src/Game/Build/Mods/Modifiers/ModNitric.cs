/*
 * Raises the nitric counter in a cast's tags by one, whatever the level.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.Modifiers;

/// <summary>Wrecks terrain and blows its victims apart.</summary>
public sealed class ModNitric() : TagModifier(ID.ModNitric, "Nitric")
{
    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.s("+100% Damage to Terrain, and Enemies killed by this Spell die more dramatically.");

    /// <summary>
    /// Adding to a count, not setting a flag, keeps other contributions in place when UnApply takes
    /// this one away.
    /// </summary>
    protected override void Add(SpellTagsNew tags, int levels) => tags.nitric += Math.Sign(levels);
}
