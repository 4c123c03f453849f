using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.World.Terrain;

/// <summary>How cells come and go in the speed zone.</summary>
public sealed partial class CellFluxSpeedzone : JCore
{
    // TODO: animate the cells.
}
