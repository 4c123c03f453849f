using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Bosses;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Enemies.Spawning;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Run.Locations.Fights;

/// <summary>The final boss's zone: three stages, each a short path to a bell that summons the boss, and then victory.</summary>
public sealed partial class BossLocation : FightLocation
{
    public const int LastStage = 3;

    private const int LinesPerStage = 16;
    private const float SecondsPerLine = 0.6f;
    private const int BellLine = 10;
    private const int BellRow = 5;

    // A raised ledge runs along the far side, with a lane kept clear beside it.
    private const int LedgeRow = 10;
    private const float LedgeHeight = 0.15f;
    private const int LaneRow = 9;

    /// <summary>How much of the wait for the first group of mobs has passed on arrival, in seconds.</summary>
    private const float GroupHeadStart = 3;

    private const double BossHealthInMobs = 100;
    private const int SecondStageLevel = 20;

    /// <summary>Milliseconds over which a group arrives when its mobs come one by one.</summary>
    private const int GroupSpread = 5;

    private static readonly (string Caption, float GroupSeconds, int GroupSize)[] Stages =
    [
        ("Phase I", 7, 6),
        ("Phase II", 4, 1),
        ("Phase III", 5, 7),
    ];

    /// <summary>1 to 3, and 4 during the victory.</summary>
    public static int stage = 1;

    /// <summary>The lines that have come in this stage; below 0 while the last stage's are still coming.</summary>
    public static int linesSummoned;

    public BossPhase phase;

    /// <summary>The last stage's boss has fallen, and its payout has begun.</summary>
    private bool won;

    /// <summary>Seconds toward the next group of mobs.</summary>
    public float summonTimer;

    /// <summary>The two bosses take turns, from win to win.</summary>
    public ID bossType => miscValues.totalWins % 2 == 1 ? ID.MobFinalBossJester : ID.MobFinalBossEye;

    public bool PathComplete => linesSummoned >= LinesPerStage;

    private WildsLocation Bell => j.wildsLocation;

    public override void Init() => id = ID.LocationBoss;

    public override void Enter()
    {
        summonRowTimer = 0;
        summonTimer = GroupHeadStart;
        (stage, linesSummoned, won) = (1, 0, false);
        BeginApproach();
        inputController.inputUsers.AddExclusive(this);
        mobDB.mobDefs[bossType].spriteStacks = artDB.spriteStacks[ArtID.MobLostViking];
    }

    public override void Leave() => inputController.inputUsers.Remove(this);

    public override void Update()
    {
        if (stage > LastStage)
        {
            Stage4();
            return;
        }

        ManagePath();
        if (IsCurrent && Bell.pathMode == PathMode.arena)
            SendGroups();
    }

    public override void CheckInputs()
    {
        if (!Bell.nearBell || !inputController.bell || Bell.pathMode != PathMode.travel)
            return;
        Bell.nearBell = false;
        Bell.BeginBellFight();
        BeginBossFight();
    }

    /// <summary>Between the last stage and the victory the last stage's caption stays.</summary>
    public override void RefreshLocationText()
    {
        b.waveText.Text = bossType == ID.MobFinalBossEye ? S.s("Lumar Eye") : S.s("Lumar Jester");
        if (won)
            b.locationZone.Text = S.s("Victory!");
        else
            b.locationZone.Text = S.s(Stages[Math.Min(stage, LastStage) - 1].Caption);
    }

    public void ShowVictory()
    {
        won = true;
        RefreshLocationText();
    }

    public override bool GeneratePath()
    {
        var lines = pathManager.upcomingCells;
        int firstNew = lines.Count;
        j.zoneLayoutDB.layoutDefs[ID.PatternFinalBoss].GeneratePath();
        for (int i = firstNew; i < lines.Count; i++)
        {
            Obstruct(lines[i], pathManager.gridH - 2);
            ClearAboveGround(lines[i][LaneRow]);
        }
        return true;
    }

    public int LevelForScale() => stage == 2 ? SecondStageLevel : DifficultyConfiguration.mapHeight;

    public void BeginBossFight()
    {
        if (stage == 2)
            spellManager.BeginNewRun();
        phase = BossPhase.FadeIn;

        var boss = b.mob.Spawn();
        boss.j = j;
        mobManager.aliveMobs.Add(boss);

        var spawn = NewSpawn(bossType, Bell.zone, MobArchetype.normal);
        spawn.hpScale = BossHealthInMobs;
        MobFinalBoss.amBoss = true;
        boss.Setup(spawn);
        boss.hp = boss.maxHp = BossHealthInMobs * balanceManager.MobHP(LevelForScale());
    }

    /// <summary>Ends a stage. The boss calls it.</summary>
    public override void BeatZone()
    {
        stage++;
        DismissMinions();
        RefreshLocationText();
        if (stage > LastStage)
        {
            BeginVictory();
            return;
        }

        // A boss that fell at once leaves lines owing. Without them the next bell could come down over a pit.
        linesSummoned -= LinesPerStage;
        j.tileActions.CollapseBell();
        BeginApproach();
        OpenTheWayAhead();
    }

    private void BeginApproach()
    {
        Bell.pathMode = PathMode.travel;
        Bell.nearBell = false;
    }

    private void ManagePath()
    {
        pathManager.Update();
        if (!IsCurrent || PathComplete)
            return;

        summonRowTimer -= MyTime.worldDeltaTime;
        if (summonRowTimer <= 0)
            SummonLine();
        if (linesSummoned == BellLine)
            SummonBell(BellRow);
    }

    private void SummonLine()
    {
        pathManager.SummonNextRow(1);
        if (pathManager.cells.peek[LedgeRow] is { haveGround: true } ledge)
            ledge.z = ledge.transitionEnd.Y = LedgeHeight;
        pathManager.DismissNextRow(1);
        summonRowTimer = SecondsPerLine;
        linesSummoned++;
    }

    private void SendGroups()
    {
        var (_, seconds, size) = Stages[stage - 1];
        summonTimer += MyTime.worldDeltaTime;
        if (summonTimer <= seconds)
            return;
        summonTimer -= seconds;
        SpawnGroup(size);
    }

    private void SpawnGroup(int n)
    {
        var centre = Rand.boolean ? terrainUtility.RandomGroundCellGate() : null;
        long step = Rand.boolean ? GroupSpread / n : 0;
        var kind = runManager.possibleMobs.random;
        MobChunk.InitializeChunks(mobDB.mobDefs[kind]);

        for (int i = 0; i < n; i++)
        {
            var cell = centre is null ? null : terrainUtility.GetCellNear(centre);
            QueueSpawn(NewSpawn(kind, LevelForScale(), MobArchetype.normal), cell, MyTime.currentTimeWorld + step * i);
        }
    }

    private void DismissMinions()
    {
        foreach (var mob in mobManager.aliveMobs)
        {
            if (mob.mobDef.id is not (ID.MobFinalBossEye or ID.MobFinalBossJester))
                mob.instakill = true;
        }
        foreach (var spawn in mobManager.spawnList)
            MyPool<SpawnInfo>.DeSpawn(spawn);
        mobManager.spawnList.Clear();
    }
}
