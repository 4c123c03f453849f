using LumarOrrivane.Casting;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>An enemy shot: a spinning ball.</summary>
public sealed class MTriBallShot : SpellDef
{
    // TODO: the shot.
}
