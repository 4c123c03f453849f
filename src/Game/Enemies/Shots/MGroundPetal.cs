using LumarOrrivane.Casting;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>An enemy shot: a petal on the ground.</summary>
public sealed class MGroundPetal : SpellDef
{
    // TODO: the shot.
}
