/*
 * Takes a flat quarter off the damage in a cast's tags, whatever the level.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.Modifiers;

/// <summary>A drawback: less damage.</summary>
public sealed class ModWeak() : TagModifier(ID.ModWeak, "Weak")
{
    private const double Penalty = 0.25;

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.sx("{x} Damage.", Formatter.PercentPlus(-Penalty));

    /// <summary>
    /// Shares the damage tag with ModQuick: Quick at level 1 (+0.2) and this mod together come to
    /// -0.05.
    /// </summary>
    protected override void Add(SpellTagsNew tags, int levels) => tags.damage -= Penalty * Math.Sign(levels);
}
