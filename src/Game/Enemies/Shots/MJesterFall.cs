using LumarOrrivane.Casting;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>An enemy shot: what the Jester drops.</summary>
public sealed class MJesterFall : SpellDef
{
    // TODO: the shot.
}
