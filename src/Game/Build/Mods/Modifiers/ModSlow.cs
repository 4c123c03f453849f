/*
 * Takes a flat quarter off the speed in a cast's tags, whatever the level.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.Modifiers;

/// <summary>A drawback: a slower spell.</summary>
public sealed class ModSlow() : TagModifier(ID.ModSlow, "Slow")
{
    private const double Penalty = 0.25;

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.sx("{x} Speed.", Formatter.PercentPlus(-Penalty));

    /// <summary>
    /// Level 3 has sign 1, so speed falls by 0.25; UnApply's -3 has sign -1 and gives it back.
    /// </summary>
    protected override void Add(SpellTagsNew tags, int levels) => tags.speed -= Penalty * Math.Sign(levels);
}
