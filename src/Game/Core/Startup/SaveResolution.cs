using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.State.Saves;
using LumarOrrivane.State.Saves.Versions;

namespace LumarOrrivane.Core.Startup;

/// <summary>Builds a new root and brings a profile into it.</summary>
public static class SaveResolution
{
    /// <param name="toLoad">The JSON of a profile to import, or empty for the local save.</param>
    public static J Resolve(string toLoad)
    {
        var j = toLoad == "" ? LoadLocal() : Import(toLoad);
        if (j.miscValues.totalRuns == 0)
            j.miscValues.musicTrackOrder.Clear();
        OpenMainMenu(j);
        j.achievementManager.RegisterAchievements();
        return j;
    }

    /// <summary>Starts a fresh profile without loading anything.</summary>
    public static void ResetGame()
    {
        var j = InitializeColdStart();
        OpenMainMenu(j);
        j.miscValues.musicTrackOrder.Clear();
        j.achievementManager.RegisterAchievements();
        j.saveManager.unsavedReplacement = j.saveManager.GetFreshSaveString();
        SaveManager.saveResolved = true;
    }

    public static J InitializeColdStart()
    {
        var j = new J();
        DebugManager.AfterLoadOrNew();
        return j;
    }

    /// <summary>Every save that the game writes has something in each of its four maps.</summary>
    public static bool BadSave(ProfileSaveData? profile) =>
        profile?.saveMap is not { doubles.Count: > 0, ints.Count: > 0, longs.Count: > 0, strings.Count: > 0 };

    private static J LoadLocal()
    {
        var j = InitializeColdStart();
        if (!SaveManager.LocalSaveExists())
        {
            SaveManager.saveResolved = true;
            return j;
        }

        Log.Info("---Loading Local Save---");
        if (j.saveManager.LoadLocalProfile() && AdoptProfile(j))
            return j;

        // A new root, so that no half-loaded value remains.
        Log.Info("Bad Save");
        j = InitializeColdStart();
        SaveManager.saveResolved = SaveManager.SetAsideUnreadableSave();
        return j;
    }

    /// <summary>Some damage shows only as a profile is taken up. The game that was running is then brought back.</summary>
    private static J Import(string json)
    {
        Log.Info("---Importing Save---");
        var running = J.staticJ.saveManager.GetFreshSaveString();
        var wasResolved = SaveManager.saveResolved;
        var unsaved = J.staticJ.saveManager.unsavedReplacement;
        if (StartFrom(json) is { } imported)
        {
            imported.saveManager.unsavedReplacement = json;
            return imported;
        }

        var restored = StartFrom(running);
        SaveManager.saveResolved &= wasResolved;
        restored?.saveManager.unsavedReplacement = unsaved;
        restored ??= LoadLocal();
        SaveTransfer.ReportRefusal();
        return restored;
    }

    private static J? StartFrom(string json)
    {
        var j = InitializeColdStart();
        return j.saveManager.MyLoad(json) && AdoptProfile(j) ? j : null;
    }

    /// <summary>Hands the current profile's values to their owners. False when one of them cannot use what it gets.</summary>
    private static bool AdoptProfile(J j)
    {
        var saves = j.saveManager;
        try
        {
            j.saveMap.OnLoad();
            for (int i = 0; i < saves.saveUsers.Count; i++)
                saves.saveUsers[i].OnLoad();
            saves.InstantiateCurrentProfile();
            VersionMigration.MigrateSave();
        }
        catch (Exception failure)
        {
            // A damaged profile can make any loader throw anything, and would do so again at every launch.
            Log.Warning($"The profile could not be loaded: {failure}");
            return false;
        }
        SaveManager.saveResolved = true;
        return true;
    }

    private static void OpenMainMenu(J j)
    {
        j.mainMenuManager.Open(true);
        MyTime.multiplier = CrashHandler.crashed ? 0 : 1;
    }
}
