/*
 * Sets up a chain cast at the spot of a hit, with a chance that depends on both the level and the
 * trigger spell.
 */
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.TriggerKinds;

/// <summary>May cast the bonus spell where the trigger spell hits.</summary>
public sealed class ModHavoc() : TriggerKind(ID.ModHavoc, "Havoc", TriggerType.OnHit, CastLocation.spellPosition)
{
    private const float ChancePerLevel = 0.1f;

    /// <summary>
    /// A larger havocFactor lowers the chance: level 3 with a factor of 2 gives 0.1 * 3 / 2 = 0.15.
    /// The trigger spell must have an entry in spellDefs.
    /// </summary>
    public override float TriggerChance(ID triggerSpell, int level) =>
        ChancePerLevel * level / itemDB.spellDefs[triggerSpell].havocFactor;

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        Naming(
            S.sx(
                "When {spell1} hits an enemy: {x} chance to Chain Cast {spell2}.",
                Formatter.PercentNoPlus(TriggerChance(triggerSpell, level))
            ),
            triggerSpell,
            targetSpell
        );
}
