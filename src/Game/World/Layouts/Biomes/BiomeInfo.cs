using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.World.Layouts.Biomes;

/// <summary>The tile kinds from which one biome's zones are built.</summary>
public abstract class BiomeInfo : JCore
{
    private const int UsualWeight = 100;

    public readonly WeightedList<TileBaseType> ground = new();

    /// <summary>What walls and rooms are made of.</summary>
    public readonly WeightedList<TileBaseType> aboveGroundTall = new();

    /// <summary>The scattered obstacles.</summary>
    public readonly WeightedList<TileBaseType> aboveGroundRandom = new();

    /// <summary>The props that break easily, on the ground and on top of towers.</summary>
    public readonly WeightedList<TileBaseType> destructibles = new();

    protected BiomeInfo(J root) => j = root;

    protected static void Add(
        WeightedList<TileBaseType> list,
        ReadOnlySpan<TileBaseType> kinds,
        int weight = UsualWeight
    )
    {
        foreach (TileBaseType kind in kinds)
            list.Add(kind, weight);
    }
}
