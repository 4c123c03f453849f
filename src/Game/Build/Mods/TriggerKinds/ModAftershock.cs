/*
 * Sets up a delayed chain cast whose chance grows by half per level and may pass 1, the excess
 * being described as a second cast. Apply adds the delay to what the base class writes.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.TriggerKinds;

/// <summary>Casts the bonus spell shortly after the trigger spell, from the same place.</summary>
public sealed class ModAftershock()
    : TriggerKind(ID.ModAftershock, "Aftershock", TriggerType.OnCast, CastLocation.spellOrigin)
{
    private const float ChancePerLevel = 0.5f;
    /// <summary>
    /// The texts spell out "0.5 seconds", so they must change along with this value.
    /// </summary>
    private const long DelayMs = 500;

    private static string FirstCast => S.s("Chain Cast {spell} after 0.5 seconds.");

    /// <summary>
    /// Levels 1 to 4 give 0.5, 1, 1.5 and 2.
    /// </summary>
    public override float TriggerChance(ID triggerSpell, int level) => ChancePerLevel * level;

    public override void Apply(SpellTagsNew tags, int level, TriggeredFeature f)
    {
        base.Apply(tags, level, f);
        f.resultingCastProperties.first.tags.delay = DelayMs;
    }

    /// <summary>
    /// The arms go by level but rest on ChancePerLevel: at level 3 the chance is 1.5, so the repeat
    /// shows 0.5, and from level 4 the repeat is stated as certain.
    /// </summary>
    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        AfterCast(
            triggerSpell,
            targetSpell,
            level switch
            {
                1 => S.s("50% chance to Chain Cast {spell} after 0.5 seconds."),
                2 => FirstCast,
                3 => FirstCast
                    + " "
                    + S.sx(
                        "{x} chance to Chain Cast again after 1 second.",
                        Formatter.PercentNoPlus(TriggerChance(triggerSpell, level) - 1)
                    ),
                _ => FirstCast + " " + S.s("Chain Cast again after 1 second."),
            }
        );
}
