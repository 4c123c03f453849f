using LumarOrrivane.Casting;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Enemies;

/// <summary>Pushes and pulls mobs.</summary>
public sealed partial class PushPull : JCore
{
    // TODO: knockback and attraction.

    public void PushMob(Mob mob, SpellObject spell, float pushStrength) { }
}
