using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.World.Terrain;

/// <summary>How cells come and go in combat zones.</summary>
public sealed partial class CellFluxWilds : JCore
{
    // TODO: animate the cells.
}
