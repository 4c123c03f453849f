/*
 * Sets up a direct cast from the wizard's place on each dash.
 */
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.TriggerKinds;

/// <summary>Casts the bonus spell after a dash.</summary>
public sealed class ModDashCast() : TriggerKind(ID.ModDashCast, "Dashcast", TriggerType.OnDash, CastLocation.wizard)
{
    /// <summary>
    /// Ignores the level, since the chance stays at the base class's 1.
    /// </summary>
    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        Naming(S.s("Direct Cast {spell} after Dashing."), targetSpell);
}
