/*
 * Init builds one biome per ID and passes each the root j; their constructors read tile kinds from
 * tileDB at once, so those must already exist.
 */
using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;
using LumarOrrivane.World.Layouts.Biomes;

namespace LumarOrrivane.World.Layouts;

/// <summary>The catalogue of biomes.</summary>
public sealed class BiomeDB : JCore
{
    public readonly Dictionary<ID, BiomeInfo> biomes = [];

    public override void Init()
    {
        biomes[ID.LifeBiome] = new LifeBiome(j);
        biomes[ID.MysticBiome] = new MysticBiome(j);
        biomes[ID.CrystalBiome] = new CrystalBiome(j);
        biomes[ID.EmberBiome] = new EmberBiome(j);
    }
}
