using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Wizards.Dashes;

/// <summary>A kind of dash.</summary>
public class Dash : JCore
{
    // TODO: its movement.
}
