/*
 * Takes a flat quarter off the size in a cast's tags, whatever the level.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.Modifiers;

/// <summary>A drawback: a smaller spell.</summary>
public sealed class ModTiny() : TagModifier(ID.ModTiny, "Tiny")
{
    private const double Penalty = 0.25;

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.sx("{x} Size.", Formatter.PercentPlus(-Penalty));

    /// <summary>
    /// The sign keeps higher levels from shrinking the spell further: level 4 still costs 0.25, and
    /// -4 restores it.
    /// </summary>
    protected override void Add(SpellTagsNew tags, int levels) => tags.size -= Penalty * Math.Sign(levels);
}
