/*
 * Sets up chain casts at the trigger spell's position, repeated while it is active. The chance
 * stays at the base class's 1, so the level acts only through the interval, which Apply and the
 * description both take from the same method.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.TriggerKinds;

/// <summary>The trigger spell keeps casting the bonus spell for as long as it lives.</summary>
public sealed class ModTurret()
    : TriggerKind(ID.ModTurret, "Turret", TriggerType.DuringSpell, CastLocation.spellPosition)
{
    /// <summary>
    /// Used for levels outside the table, such as 0 or 6, and not scaled by turretFactor.
    /// </summary>
    private const float FallbackSeconds = 10;

    /// <summary>
    /// Level 1 is at index 0. At level 3 a turretFactor of 2 gives 2 * 0.8 = 1.6 seconds.
    /// </summary>
    private static readonly float[] IntervalByLevel = [1, 0.9f, 0.8f, 0.7f, 0.6f];

    /// <summary>Seconds between casts.</summary>
    public float Interval(ID triggerSpell, int level) =>
        level >= 1 && level <= IntervalByLevel.Length
            ? itemDB.spellDefs[triggerSpell].turretFactor * IntervalByLevel[level - 1]
            : FallbackSeconds;

    public override void Apply(SpellTagsNew tags, int level, TriggeredFeature f)
    {
        base.Apply(tags, level, f);
        f.triggerCooldown = Interval(f.triggerCastProperties.spell.id, level);
    }

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        Naming(
            S.sx(
                "Every {x} seconds that a {spell1} object is active: Chain Cast {spell2}.",
                Formatter.DecimalStat(Interval(triggerSpell, level))
            ),
            triggerSpell,
            targetSpell
        );
}
