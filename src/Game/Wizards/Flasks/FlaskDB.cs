using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Wizards.Flasks;

/// <summary>The catalogue of flask kinds.</summary>
public sealed partial class FlaskDB : JCore
{
    // TODO: register the flasks.

    public void RefillFlaskFully() { }
}
