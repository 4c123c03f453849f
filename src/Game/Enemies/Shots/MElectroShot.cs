using LumarOrrivane.Casting;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>An enemy shot: a ball of lightning.</summary>
public sealed class MElectroShot : SpellDef
{
    // TODO: the shot.
}
