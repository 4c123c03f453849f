using LumarOrrivane.Casting;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>An enemy shot: a falling eye.</summary>
public sealed class MEyeFall : SpellDef
{
    // TODO: the shot.
}
