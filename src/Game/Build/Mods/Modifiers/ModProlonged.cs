/*
 * Adds two lifetime points per level to a cast's tags and describes them as a percentage.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.Modifiers;

/// <summary>The spell lasts longer.</summary>
public sealed class ModProlonged() : TagModifier(ID.ModProlonged, "Prolonged")
{
    private const int PointsPerLevel = 2;
    /// <summary>
    /// Feeds the text alone: level 3 adds 6 points, shown as 6 * 0.05 = 0.3. Changing it leaves the
    /// tags as they were.
    /// </summary>
    private const double LifetimePerPoint = 0.05;

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.sx("{x} Spell Lifetime", Formatter.PercentPlus(LifetimePerPoint * PointsPerLevel * level));

    protected override void Add(SpellTagsNew tags, int levels) => tags.lifetime += PointsPerLevel * levels;
}
