using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Wizards.Flasks;

/// <summary>A kind of flask.</summary>
public class Flask : JCore
{
    // TODO: its effect.
}
