using LumarOrrivane.Casting;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>An enemy shot: a void trap.</summary>
public sealed class MVoidTrap : SpellDef
{
    // TODO: the shot.
}
