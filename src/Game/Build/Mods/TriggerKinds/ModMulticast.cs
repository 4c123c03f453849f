/*
 * Sets up a chain cast near the trigger spell's origin, with a quarter chance per level and a
 * fixed damage cut. The description follows the chance, so it changes form when the chance reaches
 * 1.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.TriggerKinds;

/// <summary>Casts a weaker bonus spell beside the trigger spell.</summary>
public sealed class ModMulticast()
    : TriggerKind(ID.ModMulticast, "Multicast", TriggerType.MultiCast, CastLocation.spellOriginNearby)
{
    private const float ChancePerLevel = 0.25f;
    /// <summary>
    /// Does not grow with the level. The texts spell out "-30%" and must change with it.
    /// </summary>
    private const double DamagePenalty = 0.3;

    private static string FirstCast => S.s("Chain Cast {spell} nearby with -30% Damage.");

    public override float TriggerChance(ID triggerSpell, int level) => ChancePerLevel * level;

    public override void Apply(SpellTagsNew tags, int level, TriggeredFeature f)
    {
        base.Apply(tags, level, f);
        // Subtracts from what is already there, so applying twice to one feature would cost 0.6.
        f.resultingCastProperties.first.tags.damage -= DamagePenalty;
    }

    /// <summary>
    /// Levels 1 to 3 show 0.25 to 0.75. Level 4 gives exactly 1, as 0.25 has no rounding error in a
    /// float, and level 5 shows the excess 0.25 as a second cast.
    /// </summary>
    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        AfterCast(
            triggerSpell,
            targetSpell,
            TriggerChance(triggerSpell, level) switch
            {
                < 1 and var chance => S.sx(
                    "{x} chance to Chain Cast {spell} nearby with -30% Damage.",
                    Formatter.PercentNoPlus(chance)
                ),
                1 => FirstCast,
                var chance => FirstCast
                    + " "
                    + S.sx("{x} chance to Chain Cast again after 0.5 seconds.", Formatter.PercentNoPlus(chance - 1)),
            }
        );
}
