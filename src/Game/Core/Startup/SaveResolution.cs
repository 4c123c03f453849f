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
        var j = InitializeColdStart();
        var saves = j.saveManager;
        if (toLoad != "")
        {
            Log.Info("---Importing Save---");
            saves.MyLoad(toLoad);
            AdoptProfile(j);
        }
        else if (SaveManager.LocalSaveExists())
        {
            Log.Info("---Loading Local Save---");
            saves.LoadLocalProfile();
            SaveManager.saveResolved = true;
            AdoptProfile(j);
        }
        else
            SaveManager.saveResolved = true;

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

    private static void AdoptProfile(J j)
    {
        var saves = j.saveManager;
        if (BadSave(saves.currentProfile))
        {
            Log.Info("Bad Save");
            saves.currentProfile = new ProfileSaveData();
            return;
        }

        j.saveMap.OnLoad();
        for (int i = 0; i < saves.saveUsers.Count; i++)
            saves.saveUsers[i].OnLoad();
        saves.InstantiateCurrentProfile();
        SaveManager.saveResolved = true;
        VersionMigration.MigrateSave();
    }

    private static void OpenMainMenu(J j)
    {
        j.mainMenuManager.Open(true);
        MyTime.multiplier = CrashHandler.crashed ? 0 : 1;
    }
}
