using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Wizards;

/// <summary>A play style, and the trinkets that a run which takes it is mostly offered.</summary>
public sealed class Archetype : JCore
{
    public string myName = "";
    public string myDesc = "";
    public MyList<ID> trinkets = [];

    public override Sprite? sprite => trinkets.first.Sprite();

    public override bool Unlocked() =>
        wizardDB.wizards.Values.Any(wizard => wizard.archetypes.Contains(id) && wizard.Unlocked());
}
