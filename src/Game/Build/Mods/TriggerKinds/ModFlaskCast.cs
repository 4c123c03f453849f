/*
 * Sets up a direct cast from the wizard's place when the flask is used.
 */
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.TriggerKinds;

/// <summary>Casts the bonus spell after a drink.</summary>
public sealed class ModFlaskCast() : TriggerKind(ID.ModFlaskCast, "Alchemic", TriggerType.OnFlask, CastLocation.wizard)
{
    /// <summary>
    /// Names only the bonus spell; the level changes nothing, as the chance stays 1.
    /// </summary>
    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        Naming(S.s("Direct Cast {spell} after activating your Flask."), targetSpell);
}
