using LumarOrrivane.Casting;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>An enemy shot: a crystal shard.</summary>
public sealed class MEyeShot : SpellDef
{
    // TODO: the shot.
}
