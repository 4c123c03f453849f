using LumarOrrivane.Casting;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>An enemy shot: the cube soldier's bolt.</summary>
public sealed class MCubeShot : SpellDef
{
    // TODO: the shot.
}
