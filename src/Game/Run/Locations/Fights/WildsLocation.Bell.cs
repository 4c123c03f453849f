using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Hud.Sound;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;
using LumarOrrivane.Wizards;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Run.Locations.Fights;

// The bell fight: a timed wave of mobs in groups, and one guardian.
public sealed partial class WildsLocation
{
    /// <summary>Seconds from the ring to the summoning.</summary>
    private const float gateDelay = 1;

    private const float BellVolume = 1.2f;

    /// <summary>The spawn weight of the first zone's fight. It has doubled by <see cref="FullSizeAt"/> of the map.</summary>
    private const float SmallestFight = 10;

    private const float FullSizeAt = 0.75f;

    // The seconds over which the groups arrive.
    private const float WaveSeconds = 10;
    private const float WaveSecondsPerZone = 0.25f;

    private const int UsualGroup = 5;

    /// <summary>Milliseconds over which a group arrives when its mobs come one by one.</summary>
    private const long groupDuration = 4000;

    private const int ZoneKinds = 3;
    private const int GuardianKind = 3;
    private const long GuardianDelayMilliseconds = 3000;

    /// <summary>The share of extra health and damage that the guardian has by the last zone.</summary>
    private const double GuardianGrowth = 1.5;

    private const double GuardianGrowthBend = 1.1;

    // A group in a row takes one of the newest lines, and keeps off the strip's edge.
    private const int RowCycle = 12;
    private const int FirstSpawnRow = 2;

    private static readonly VParams bellVparams = new() { priority = true, mixer = MyAudio.sfxMixer };

    public int killsRemainingToFinishBell;

    /// <summary>The mobs of this fight have been queued.</summary>
    public bool gateSummoned;

    /// <summary>The wizard stands next to the bell.</summary>
    public bool nearBell;

    /// <summary>Counts down <see cref="gateDelay"/>.</summary>
    public float timer;

    /// <summary>The spawn weight of this zone's bell mobs: heavy kinds come in smaller numbers.</summary>
    public int numBellMobs;

    private readonly MyList<Cell> tempCells = new();
    private int bellMobsSummoned;
    private float bellMobsLeft;
    private GroupPlacement groupLocationStyle;
    private bool groupsAreSequential;
    private int mobsInGroup;

    // These two carry on from zone to zone, so that fights do not all open alike.
    private int groupNum;
    private int row = 1;

    public override void MobDied()
    {
        if (!WizardStatusManager.dead)
            killsRemainingToFinishBell--;
    }

    /// <summary>Rings the bell, unless it has been rung.</summary>
    public void BeginBellFight()
    {
        if (pathMode != PathMode.travel)
            return;

        if (!anyMobsKilled)
            miscValues.bellsNoKillsThisRun++;
        miscValues.bellsRungThisRun++;
        miscValues.totalBellsRung++;
        TileActions.bellTextTransform?.Text = "";
        audioManager.RequestSFX(ID.ATBigSpells, audioDB.bellRing, bellVparams, BellVolume);

        pathManager.minPathLength = ArenaLines;
        pathMode = PathMode.arena;
        timer = gateDelay;
        killsRemainingToFinishBell = mobManager.aliveMobs.Count + mobManager.spawnList.Count + numBellMobs;
        gateSummoned = false;
    }

    /// <summary>Summons the fight's mobs once the ring has died away.</summary>
    public void GateModeUpdate()
    {
        timer -= MyTime.worldDeltaTime;
        if (timer > 0)
            return;
        gateSummoned = true;
        SummonBellMobs();
    }

    private void UpdateArena()
    {
        if (!CanShrink)
            wizardManager.movementMode = "pace";
        Shrink();

        if (!IsCurrent)
            return;
        if (!gateSummoned)
            GateModeUpdate();
        else if (killsRemainingToFinishBell <= 0)
            BeatZone();
    }

    private int BellFightSize()
    {
        float growth = Mathm.Clamp01((zone - 1) / (DifficultyConfiguration.mapHeight * FullSizeAt - 1));
        float size = SmallestFight + SmallestFight * growth;
        return (int)(size * DifficultyConfiguration.bellFightDensity * DifficultyConfiguration.addedEnemyDensityPeak);
    }

    private void SummonBellMobs()
    {
        bellMobsSummoned = 0;
        bellMobsLeft = numBellMobs;
        Rand.SetStream(Rand.Stream.zones);
        groupLocationStyle = (GroupPlacement)Rand.RangeInclusive(0, (int)GroupPlacement.Clusters);
        groupsAreSequential = Rand.boolean;

        int groups = Math.Max(numBellMobs / UsualGroup, 1);
        mobsInGroup = (numBellMobs + groups - 1) / groups;
        long interval = (long)((WaveSeconds + (zone - 1) * WaveSecondsPerZone) / groups * 1000);
        for (long groupStart = MyTime.currentTimeWorld; bellMobsLeft > 0; groupStart += interval)
        {
            SpawnSubgroup(groupStart);
            groupNum++;
        }

        // The ring counted on the planned number of mobs, and on no guardian.
        killsRemainingToFinishBell += bellMobsSummoned - numBellMobs + 1;
        SummonGuardian();
    }

    private void SpawnSubgroup(long groupStart)
    {
        long step = groupsAreSequential ? groupDuration / mobsInGroup : 0;
        var centre = groupLocationStyle == GroupPlacement.Clusters ? terrainUtility.RandomGroundCellGate() : null;
        tempCells.Clear();
        if (groupLocationStyle == GroupPlacement.Rows)
            CollectNextRow();

        for (int i = 0; i < mobsInGroup && bellMobsLeft > 0; i++)
        {
            var spawn = NewSpawn(zoneConfig.mobs[groupNum % ZoneKinds], zone, MobArchetype.normal);
            bellMobsSummoned++;
            bellMobsLeft -= spawn.mobDef.spawnWeight;
            QueueSpawn(spawn, GroupCell(centre), groupStart + step * i);
        }
    }

    private Cell? GroupCell(Cell? centre)
    {
        if (centre is not null)
            return terrainUtility.GetCellNear(centre);
        return tempCells.Count > 0 ? tempCells.random : null;
    }

    /// <summary>Moves on to the next line that has room to stand, and lists its cells.</summary>
    private void CollectNextRow()
    {
        for (int tries = 0; tries < RowCycle && tempCells.Count == 0; tries++)
        {
            row = (row + 1) % RowCycle;
            int line = pathManager.gridW - 1 - row;
            if (line >= 0)
                tempCells.AddRange(pathManager.cells[line].Skip(FirstSpawnRow).Where(cell => cell.walkable));
        }
    }

    private void SummonGuardian()
    {
        var guardian = NewSpawn(zoneConfig.mobs[GuardianKind], zone, MobArchetype.boss);
        if (locationManager.currentLocation == j.tutorialLocation)
            guardian.damageScale /= 2;

        double progress = Mathm.Clamp01((zone - 1.0) / (DifficultyConfiguration.mapHeight - 1));
        double strength = 1 + GuardianGrowth * Math.Pow(progress, GuardianGrowthBend);
        guardian.hpScale *= strength;
        guardian.damageScale *= strength;

        var cell = AnyArenaCell();
        guardian.x = cell.centerX;
        guardian.y = cell.centerY;
        guardian.spawnTimestamp = MyTime.currentTimeWorld + GuardianDelayMilliseconds;
        mobManager.PrespawnMob(guardian);
    }
}
