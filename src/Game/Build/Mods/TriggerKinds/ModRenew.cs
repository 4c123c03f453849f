/*
 * Sets up a chain cast at the spot where the trigger spell expires, with a chance that depends on
 * the level and the trigger spell.
 */
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.TriggerKinds;

/// <summary>May cast the bonus spell where the trigger spell ends.</summary>
public sealed class ModRenew()
    : TriggerKind(ID.ModRenew, "Renew", TriggerType.OnSpellExpire, CastLocation.spellPosition)
{
    private const float ChancePerLevel = 0.25f;

    /// <summary>
    /// A larger renewFactor lowers the chance: level 2 with a factor of 2 gives 0.25 * 2 / 2 =
    /// 0.25. The trigger spell must have an entry in spellDefs.
    /// </summary>
    public override float TriggerChance(ID triggerSpell, int level) =>
        ChancePerLevel * level / itemDB.spellDefs[triggerSpell].renewFactor;

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        Naming(
            S.sx(
                "When a {spell1} object expires: {x} chance to Chain Cast {spell2}.",
                Formatter.PercentNoPlus(TriggerChance(triggerSpell, level))
            ),
            triggerSpell,
            targetSpell
        );
}
