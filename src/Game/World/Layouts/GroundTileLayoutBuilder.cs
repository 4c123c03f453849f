using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Layouts;

/// <summary>Plans the ground of the strip's next columns.</summary>
public sealed partial class GroundTileLayoutBuilder : JCore
{
    // TODO: plan the ground.

    public readonly MyList<TileBaseType[]> types = new();
    public readonly MyList<float[]> heights = new();

    public void AfterRowSummoned() { }
}
