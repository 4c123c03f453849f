using LumarOrrivane.Casting;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>An enemy shot: a cluster.</summary>
public sealed class MClusterShot : SpellDef
{
    // TODO: the shot.
}
