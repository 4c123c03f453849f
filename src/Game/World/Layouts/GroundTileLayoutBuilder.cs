using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.World.Layouts;

/// <summary>Plans the ground of the strip's next columns.</summary>
public sealed partial class GroundTileLayoutBuilder : JCore
{
    // TODO: plan the ground.
}
