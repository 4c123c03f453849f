using LumarOrrivane.Core.Collections;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Layouts;

/// <summary>Picks of a tile kind other than those picked before. The list must hold such a kind.</summary>
internal static class KindPicks
{
    public static TileBaseType Other(this WeightedList<TileBaseType> kinds, params ReadOnlySpan<TileBaseType> taken)
    {
        TileBaseType kind;
        do kind = kinds.get;
        while (taken.Contains(kind));
        return kind;
    }

    /// <summary>Draws from the live seeded stream.</summary>
    public static TileBaseType OtherFixed(this WeightedList<TileBaseType> kinds, TileBaseType taken)
    {
        TileBaseType kind;
        do kind = kinds.getFixed;
        while (kind == taken);
        return kind;
    }
}
