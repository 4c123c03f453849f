using LumarOrrivane.Casting;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>An enemy shot: a short slash.</summary>
public sealed class MTriangleShot : SpellDef
{
    // TODO: the shot.
}
