/*
 * Adds echo ranks to a cast's tags, five per level, and describes them as a chance.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.Modifiers;

/// <summary>The cast may repeat itself.</summary>
public sealed class ModEcho() : TagModifier(ID.ModEcho, "Echoing")
{
    private const int RanksPerLevel = 5;
    private const double ChancePerRank = 0.05;

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.sx(
            "{x} Chance to recast (each recast is delayed +1 s).",
            Formatter.PercentPlus(ChancePerRank * RanksPerLevel * level)
        );

    /// <summary>
    /// Level 2 adds 10 ranks, shown as 0.05 * 5 * 2 = 0.5; UnApply passes -2 and takes those 10
    /// away.
    /// </summary>
    protected override void Add(SpellTagsNew tags, int levels) => tags.echoRank += RanksPerLevel * levels;
}
