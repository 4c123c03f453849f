/*
 * Sets up a direct cast from the wizard's place when terrain is destroyed.
 */
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.TriggerKinds;

/// <summary>Casts the bonus spell when terrain breaks.</summary>
public sealed class ModTerrainCast()
    : TriggerKind(ID.ModDestroyCast, "Mayhem", TriggerType.OnTerrainDestroy, CastLocation.wizard)
{
    /// <summary>
    /// Names only the bonus spell and ignores the level, as the chance stays 1.
    /// </summary>
    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        Naming(S.s("Direct Cast {spell} after a Terrain Feature is destroyed."), targetSpell);
}
