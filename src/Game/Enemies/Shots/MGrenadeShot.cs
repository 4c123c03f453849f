using LumarOrrivane.Casting;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>An enemy shot: a lobbed grenade.</summary>
public sealed class MGrenadeShot : SpellDef
{
    // TODO: the shot.
}
