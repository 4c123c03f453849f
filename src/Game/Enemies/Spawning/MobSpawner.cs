using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Enemies.Spawning;

/// <summary>Sends squads of mobs into a combat zone as its lines drop, and brings back those that fell off.</summary>
public sealed partial class MobSpawner : JCore
{
    /// <summary>Squads appear among this many of the newest columns.</summary>
    private const int SpawnColumns = 6;

    /// <summary>The first line of a zone that may bring squads.</summary>
    private const int zoneStartBuffer = 5;

    private const long SecondSquadMilliseconds = 500;
    private const double Scatter = 0.25;

    public readonly float averageEnemiesPerSquad = 2.22f;

    /// <summary>Squads per line, for each unit of density.</summary>
    public readonly float startingSquadChance = 0.25f;

    public readonly MyList<SpawnInfo> respawnInfos = new();

    /// <summary>The zone's density.</summary>
    public float mobDensityMultiplier = 1;

    /// <summary>The spawn weight left to spend. What one squad overdraws, the next makes up for.</summary>
    public double mobSpawnCounter;

    private readonly WeightedList<int> squadTypes = new();
    private readonly MyList<Cell> cells = new();
    private int zoneStartCounter;

    public override void Init()
    {
        squadTypes.Clear();
        squadTypes.Add(1, weight: 20);
        squadTypes.Add(2, weight: 15);
        squadTypes.Add(3, weight: 13);
        squadTypes.Add(4, weight: 10);
    }

    public void EnterZone()
    {
        while (respawnInfos.Count > 0)
            MyPool<SpawnInfo>.DeSpawn(respawnInfos.Pop());
        (zoneStartCounter, mobSpawnCounter) = (0, 0);
        mobDensityMultiplier = (float)(
            balanceManager.MobDensity(wildsLocation.zone) * bonusManager.enemyDensity.value
            + BalanceManager.mobDensityExtra
        );
    }

    public void LineDropped()
    {
        BringBackTheFallen();
        if (++zoneStartCounter < zoneStartBuffer)
            return;

        // A line brings two squads at most; a denser zone makes them larger.
        float squads = mobDensityMultiplier * startingSquadChance;
        float size = Math.Max(1, squads / 2);
        if (Rand.Bool(squads))
            SpawnSquad(0, size);
        if (Rand.Bool(squads - 1))
            SpawnSquad(SecondSquadMilliseconds, size);
    }

    /// <param name="delay">In milliseconds.</param>
    public void SpawnSquad(long delay, float mobCountMultiplier)
    {
        mobSpawnCounter += squadTypes.get * mobCountMultiplier;
        if (terrainUtility.RandomCellMinCol(SpawnColumns) is not { } anchor)
            return;
        SpawnMobHere(anchor, delay, ID.Blank);
        GatherOpenCells(anchor);
        while (mobSpawnCounter > 0)
            SpawnMobHere(cells.randomFixed, delay, ID.Blank);
    }

    /// <param name="cell">Null for anywhere in front of the wizard.</param>
    /// <param name="mobId">Blank lets the zone pick the kind.</param>
    public void SpawnMobHere(Cell? cell, long delay, ID mobId)
    {
        MobDef kind = mobDB.mobDefs[mobId == ID.Blank ? wildsLocation.PickMob() : mobId];
        mobSpawnCounter -= kind.spawnWeight;
        var archetype = Rand.Bool(DifficultyConfiguration.eliteChance) ? MobArchetype.elite : MobArchetype.normal;
        if ((cell ?? terrainUtility.RandomCellInFrontOfWizardWithoutObstacle(1)) is { } place)
            Queue(SpawnInfo.Take(j, kind, wildsLocation.zone, archetype), place, delay);
    }

    /// <summary>Keeps a copy of a fallen mob's record, to bring it back on a later line.</summary>
    public void RegisterRespawn(SpawnInfo spawnInfo)
    {
        SpawnInfo copy = SpawnInfo.Take(j, spawnInfo.mobDef, spawnInfo.level, spawnInfo.archetype);
        (copy.hpScale, copy.damageScale) = (spawnInfo.hpScale, spawnInfo.damageScale);
        respawnInfos.Add(copy);
    }

    public void RespawnHere(SpawnInfo spawnInfo, Cell cell) => Queue(spawnInfo, cell, delay: 0);

    private void BringBackTheFallen()
    {
        for (int i = respawnInfos.Count - 1; i >= 0; i--)
        {
            if (terrainUtility.RandomCellMinCol(SpawnColumns) is { } cell)
                RespawnHere(respawnInfos.RemoveIndex(i), cell);
        }
    }

    private void Queue(SpawnInfo spawnInfo, Cell cell, long delay)
    {
        spawnInfo.x = cell.centerX + (float)Rand.Next(-Scatter, Scatter);
        spawnInfo.y = cell.centerY + (float)Rand.Next(-Scatter, Scatter);
        spawnInfo.spawnTimestamp = MyTime.currentTimeWorld + delay;
        mobManager.PrespawnMob(spawnInfo);
    }

    private void GatherOpenCells(Cell anchor)
    {
        cells.Clear();
        cells.Add(anchor);
        for (int dm = -1; dm <= 1; dm++)
        {
            for (int dn = -1; dn <= 1; dn++)
            {
                if (dm != 0 || dn != 0)
                    AddIfOpen(anchor, dm, dn);
            }
        }
    }

    private void AddIfOpen(Cell cell, int dm, int dn)
    {
        if (terrainUtility.IsWalkable(cell.m + dm, cell.n + dn))
            cells.Add(pathManager.CellUnsafe(cell.m + dm, cell.n + dn));
    }
}
