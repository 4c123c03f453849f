using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Wizards;

/// <summary>A play style, and the trinkets that a run which takes it is mostly offered.</summary>
public sealed class Archetype : JCore
{
    public string myName = "";
    public string myDesc = "";
    public readonly MyList<ID> trinkets = new();

    // TODO: its icon, and whether it is unlocked.
}
