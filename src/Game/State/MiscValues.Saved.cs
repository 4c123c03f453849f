using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Hud;
using LumarOrrivane.State.Saves;

namespace LumarOrrivane.State;

public sealed partial class MiscValues
{
    /// <summary>The one core node that every profile owns from the start.</summary>
    private const ID FirstWizard = ID.Wizard4;

    // Far beyond what play reaches. The map grows with both, so a wild number would hang the game as it is built.
    private const int HighestLoadedStorm = 999;
    private const int MostLoadedExtensions = 99;

    /// <summary>In seconds; 0 until there is a record. As the only saved long it keeps that map from being empty.</summary>
    public long fastestS20;

    /// <summary>What every random stream of the run is seeded from.</summary>
    public ulong masterRunSeed;
    public ulong fatesSeed;

    /// <summary>Whether a run's world is live. The run timers advance only then.</summary>
    public bool worldActive;

    /// <summary>True from a run's configuration to its end. Loading resumes the run when it is set.</summary>
    public bool runActive;
    public bool mapFreeMove;
    public bool autoCast;

    /// <summary>Seconds of live world in this run.</summary>
    public double runTimer;

    /// <summary>Seconds in this run, menus included.</summary>
    public double totalTime;

    /// <summary>Seconds of live world over all runs.</summary>
    public double worldPlaytime;
    public double wizardHp = 100;

    /// <summary>The camera's zoom in landscape.</summary>
    public float zoomLevelL = 2.5f;

    public MyList<int> visitedNodes = new();
    public MyList<ID> purchasedCoreNodes = new();
    public MyList<ID> trinketsSave = new();
    public MyList<ID> completedTutorials = new();
    public MyList<ID> currentSpells = new();
    public MyList<ID> currentArchetypes = new();
    public MyList<int> musicTrackOrder = new();
    public MyList<int> menuMusicTrackOrder = new();
    public MyList<ID> biomeHistory = new();

    /// <summary>Repairs the damage that would load without complaint and then stop every run from starting.</summary>
    public override void OnLoad()
    {
        purchasedCoreNodes.AddExclusive(FirstWizard);
        maxDifficultyUnlocked.value = Math.Clamp(maxDifficultyUnlocked, 1, HighestLoadedStorm);
        currentDifficulty.value = Math.Clamp(currentDifficulty, 1, HighestLoadedStorm);
        extensionCount.value = Math.Clamp(extensionCount, 0, MostLoadedExtensions);
    }

    private void RegisterFields()
    {
        saveMap.RegisterText(ID.Seeds, SeedText.WriteStreams, SeedText.ReadStreams, ParkStreams);
        saveMap.Register(
            ID.fastestS20,
            () => saveMap.Set(ID.fastestS20, fastestS20),
            (double stored) => fastestS20 = (long)stored
        );
        saveMap.RegisterText(
            ID.MasterRunSeed,
            () => SeedText.Write(masterRunSeed),
            SeedText.Read,
            stored => masterRunSeed = stored
        );
        saveMap.RegisterText(
            ID.FatesSeed,
            () => SeedText.Write(fatesSeed),
            SeedText.Read,
            stored => fatesSeed = stored
        );
        saveMap.RegisterBool(ID.worldActive, () => worldActive, stored => worldActive = stored);
        saveMap.RegisterBool(ID.runActive, () => runActive, stored => runActive = stored);
        saveMap.RegisterBool(ID.mapFreeMove, () => mapFreeMove, stored => mapFreeMove = stored);
        saveMap.RegisterBool(ID.autoCast, () => autoCast, stored => autoCast = stored);
        saveMap.RegisterDouble(ID.runTimer, () => runTimer, stored => runTimer = stored);
        saveMap.RegisterDouble(ID.TotalTime, () => totalTime, stored => totalTime = stored);
        saveMap.RegisterDouble(ID.worldPlaytime, () => worldPlaytime, stored => worldPlaytime = stored);
        saveMap.RegisterDouble(ID.WizardHp, () => wizardHp, stored => wizardHp = stored);
        saveMap.RegisterDouble(ID.ZoomLevelL, () => zoomLevelL, LoadZoom);
    }

    private void RegisterLists()
    {
        saveMap.RegisterList(ID.VisitedNodes, () => visitedNodes, stored => visitedNodes = stored);
        saveMap.RegisterList(ID.PurchasedCoreNodes, () => purchasedCoreNodes, stored => purchasedCoreNodes = stored);
        saveMap.RegisterList(ID.Trinkets, () => trinketsSave, stored => trinketsSave = stored);
        saveMap.RegisterList(ID.completedTutorials, () => completedTutorials, stored => completedTutorials = stored);
        saveMap.RegisterList(ID.CurrentSpells, () => currentSpells, stored => currentSpells = stored);
        saveMap.RegisterList(ID.CurrentArchetypes, () => currentArchetypes, stored => currentArchetypes = stored);
        saveMap.RegisterList(ID.MusicTrackRecord, () => musicTrackOrder, stored => musicTrackOrder = stored);
        saveMap.RegisterList(
            ID.MenuMusicTrackRecord,
            () => menuMusicTrackOrder,
            stored => menuMusicTrackOrder = stored
        );
        saveMap.RegisterList(ID.BiomeHistory, () => biomeHistory, stored => biomeHistory = stored);
    }

    /// <summary>Each definition of these catalogues keeps one lifetime figure, under its own ID.</summary>
    private void RegisterDefinitions()
    {
        foreach (var (key, spell) in itemDB.spellDefs)
            saveMap.RegisterInt(key, () => spell.totalKills, stored => spell.totalKills = stored);
        foreach (var (key, mob) in mobDB.mobDefs)
            saveMap.RegisterInt(key, () => mob.totalKilled, stored => mob.totalKilled = stored);
        foreach (var (key, wizard) in wizardDB.wizards)
            saveMap.RegisterInt(key, () => wizard.highestStormWin, stored => wizard.highestStormWin = stored);
        foreach (var (key, achievement) in achievementManager.achievements)
            saveMap.RegisterBool(key, () => achievement.complete, stored => achievement.complete = stored);
        foreach (var (key, fate) in fatesManager.premadeFates)
            saveMap.RegisterBool(key, () => fate.completed, stored => fate.completed = stored);
        foreach (var (key, trinket) in trinketDB.trinketDefsCanRoll)
            saveMap.RegisterInt(key, () => trinket.timesAcquired, stored => trinket.timesAcquired = stored);
    }

    // The live generator is left alone: each stream takes up its saved state when it is next selected.
    private static void ParkStreams(Dictionary<Rand.Stream, ulong> states)
    {
        foreach (var (stream, state) in states)
            Rand.seeds[stream] = state;
    }

    private void LoadZoom(double stored)
    {
        zoomLevelL = Math.Max((float)stored, CameraManager.WidestZoom);
        if (Compatibility.landscape)
            CameraManager.targetZoom = zoomLevelL;
    }
}
