using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Casting;

/// <summary>One pooled, live instance of a spell or an enemy shot.</summary>
public sealed partial class SpellObject : PhysEntity
{
    // TODO: the live spell's state.

    public SpellDef spellDef = null!;
    public readonly CastProperties castProperties = new();
    public double damage;
}
