using LumarOrrivane.Engine.Scene;
using LumarOrrivane.World.Scenery;

namespace LumarOrrivane.Scenes.Holder;

// The strip's scenery.
public sealed partial class B
{
    /// <summary>The parent of every ground tile.</summary>
    public Node tileGrid = null!;

    public LumarLine lumarLine = null!;
}
