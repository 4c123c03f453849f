using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.World.Layouts;

/// <summary>A zone's layout.</summary>
public class LayoutDef : JCore
{
    // TODO: the lines of the layout.
}
