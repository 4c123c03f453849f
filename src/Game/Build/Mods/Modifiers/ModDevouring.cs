using LumarOrrivane.Casting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.Modifiers;

/// <summary>Kills shorten the cooldown of a random spell.</summary>
public sealed class ModDevouring() : TagModifier(ID.ModDevouring, "Devouring")
{
    /// <summary>Seconds of cooldown for each kill.</summary>
    public const float amount = 0.2f;

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.s("0.2 second cooldown reduction for a random spell when an enemy is killed by this Spell.");

    protected override void Add(SpellTagsNew tags, int levels) => tags.devouring += Math.Sign(levels);
}
