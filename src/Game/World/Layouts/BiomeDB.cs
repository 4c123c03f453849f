using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.World.Layouts;

/// <summary>The catalogue of biomes.</summary>
public sealed partial class BiomeDB : JCore
{
    // TODO: register the biomes.
}
