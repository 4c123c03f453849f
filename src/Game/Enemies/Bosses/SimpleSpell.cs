using LumarOrrivane.Casting;

namespace LumarOrrivane.Enemies.Bosses;

/// <summary>Carries one picture of a final boss, until the boss marks it done. The spell opacity setting passes it by.</summary>
public sealed class SimpleSpell : SpellDef
{
    /// <summary>An upright, empty picture. The caller gives it a sprite and a place.</summary>
    public SpellObject Make() => SpellObject.GetPlain(this);
}
