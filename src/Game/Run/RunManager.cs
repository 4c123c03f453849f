using LumarOrrivane.Build.Fates;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.State;
using LumarOrrivane.World.Layouts.Biomes;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Run;

/// <summary>
/// Starts, resumes and ends runs, and decides how fast the world runs. It saves nothing itself: all that a resumed
/// run needs is in <see cref="MiscValues"/>.
/// </summary>
public sealed partial class RunManager : JCore
{
    private const float HighChestChance = 0.1f;

    private static readonly ID[] Biomes = [ID.EmberBiome, ID.CrystalBiome, ID.LifeBiome, ID.MysticBiome];

    /// <summary>The biomes of a profile's first runs.</summary>
    private static readonly ID[] OpeningBiomes = [ID.EmberBiome, ID.MysticBiome, ID.LifeBiome, ID.CrystalBiome];

    /// <summary>Whatever is stopping or slowing the world just now. The last one has the last word.</summary>
    public readonly MyList<JCoreBase> timeControllers = new();

    public BiomeInfo currentBiomeInfo = null!;

    /// <summary>The mob kinds that the storm level and the fate allow: the melee ones, then the ranged.</summary>
    public readonly MyList<ID> possibleMobs = new();

    public readonly MyList<ID> possibleMeleeMobs = new();
    public readonly MyList<ID> possibleRangedMobs = new();

    /// <summary>The trinket kinds of the chosen archetypes. A kind that two of them share is listed twice.</summary>
    public readonly MyList<ID> archetypeTrinketList = new();

    /// <summary>True only while a saved run is being rebuilt.</summary>
    public bool resuming;

    /// <summary>Draws the prop that stands on top of a tall tile.</summary>
    public TileBaseType getValidTopDestructible
    {
        get
        {
            TileBaseType prop;
            do prop = currentBiomeInfo.destructibles.get;
            while (prop == tileDB.mysticBoxStack);

            if (ID.CoreHighChests.CorePurchased() && Rand.Bool(HighChestChance))
                return pickupManager.RollRareChest() ? tileDB.chest2 : tileDB.chest1;
            return prop;
        }
    }

    /// <summary>Fixes this frame's world time, before anything in the world moves.</summary>
    public override void Update()
    {
        MyTime.worldMultiplier = 0;
        locationManager.currentLocation?.ControlTime();
        for (int i = 0; i < timeControllers.Count; i++)
            timeControllers[i].ControlTime();
        MyTime.UpdateWorldTime();

        if (!miscValues.worldActive)
            return;
        miscValues.runTimer += MyTime.deltaTime;
        miscValues.worldPlaytime += MyTime.deltaTime;
    }

    /// <summary>Every four runs visit each biome once. The pick does not follow the run's seed.</summary>
    public void ChooseBiome()
    {
        var history = miscValues.biomeHistory;
        if (history.Count >= Biomes.Length)
            history.Clear();

        var biome = new MyList<ID>(Biomes.Except(history)).random;
        if (miscValues.totalRuns < OpeningBiomes.Length)
            biome = OpeningBiomes[Math.Max(miscValues.totalRuns, 0)];

        miscValues.currentBiome.value = (int)biome;
        history.Add(biome);
        j.debugManager.conditionSetter.SetBiome();
    }

    /// <summary>The lists keep the catalogue's order, on which the seeded map depends.</summary>
    public void SetPossibleMobs()
    {
        ListAllowed(mobDB.meleeEnemies, possibleMeleeMobs);
        ListAllowed(mobDB.rangedEnemies, possibleRangedMobs);
        if (FatesManager.OnlyMeleeEnemies)
            possibleRangedMobs.Clear();
        else if (FatesManager.OnlyRangedEnemies)
            possibleMeleeMobs.Clear();

        possibleMobs.Clear();
        possibleMobs.AddRange(possibleMeleeMobs);
        possibleMobs.AddRange(possibleRangedMobs);
    }

    /// <summary>What the run's gems, orbs and stars are worth in Lumar.</summary>
    public int LumarGained() =>
        ID.CoreLumar.CorePurchased()
            ? (int)MathF.Ceiling(miscValues.gems / 3) + (int)miscValues.orbs + (int)(miscValues.stars / 2)
            : 0;

    private void ListAllowed(IEnumerable<MobDef> kinds, MyList<ID> allowed)
    {
        allowed.Clear();
        allowed.AddRange(kinds.Where(kind => kind.minStorm <= miscValues.currentDifficulty).Select(kind => kind.id));
    }
}
