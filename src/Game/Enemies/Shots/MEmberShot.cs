using LumarOrrivane.Casting;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>An enemy shot: an ember.</summary>
public sealed class MEmberShot : SpellDef
{
    // TODO: the shot.
}
