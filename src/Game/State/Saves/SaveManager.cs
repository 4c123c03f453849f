using System.Globalization;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.State.Saves.Versions;
using LumarOrrivane.Text;

namespace LumarOrrivane.State.Saves;

/// <summary>Owns the current profile and moves it between memory and the one save file.</summary>
public sealed partial class SaveManager : JCore
{
    public const string saveFilename = "LumarOrrivane.bin";

    /// <summary>Until it is settled which profile is being played, an existing file is not overwritten.</summary>
    public static bool saveResolved;

    /// <summary>The objects that take part in saving and loading through their own hooks.</summary>
    public readonly MyList<JCore> saveUsers = new();

    public ProfileSaveData currentProfile = new() { version = App.Version };

    /// <summary>The JSON of the profile that an import or a reset started this root with, until a save has followed.</summary>
    public string? unsavedReplacement;

    public static string SaveLocation => Path.Combine(App.DataFolder, "saves");

    public static string SavePath => Path.Combine(SaveLocation, saveFilename);

    /// <summary>Whether this root has been replaced or the game has crashed.</summary>
    public bool saveLocked => j != AppStateHandler.j || AppStateHandler.saveLockedForCrash;

    public override void Init() => saveResolved = false;

    /// <summary>Whether there is a profile to read. A link to a file not made yet is a profile not begun.</summary>
    public static bool LocalSaveExists() => AtomicFile.Exists(SavePath);

    public static string IntToString(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>Saves the game, unless it is still starting or the file on the device has not been dealt with.</summary>
    public void SaveLocal() => SaveLocalRefused();

    /// <summary>Saves as <see cref="SaveLocal"/> does. True when the disk refused the file, which the player has been told.</summary>
    public bool SaveLocalRefused()
    {
        if (!AppStateHandler.IsReady)
            return false;
        if (LocalSaveExists() && !saveResolved)
        {
            D.d("Local Save Blocked " + saveResolved);
            return false;
        }

        D.d("---Saving Local Save---");
        CollectValues();
        bool written = SaveGame();
        unsavedReplacement = null;
        return !written;
    }

    /// <summary>For when the game as it stands may not be saved: the replaced profile must still not come back.</summary>
    public void SaveReplacement()
    {
        if (unsavedReplacement is not null && saveResolved)
            SaveString(unsavedReplacement);
    }

    /// <summary>
    /// Writes these values as they stand into the profile as it was last saved, and nothing else of the game: for the
    /// marks that must outlive a fight, which a quit or a kill leaves to be played again from the save made on its way
    /// in. A replacement that is still to be saved is the last save.
    /// </summary>
    public void SaveIntoLastSave(params IEnumerable<ID> keys)
    {
        if (!AppStateHandler.IsReady || saveLocked || !saveResolved || ReadProfile(LastSave()) is not { } last)
            return;

        saveMap.SaveInto(last.saveMap, keys);
        string json = GameJson.Write(last);
        if (unsavedReplacement is null)
            SaveString(json);
        else
            unsavedReplacement = json;
    }

    private string? LastSave() => unsavedReplacement ?? (LocalSaveExists() ? GetString() : null);

    /// <summary>The JSON that a save at this moment would hold. No file is written.</summary>
    public string GetFreshSaveString()
    {
        CollectValues();
        return StampedJson();
    }

    /// <summary>Makes the file's profile the current one. False when the file holds no profile that can be played.</summary>
    public bool LoadLocalProfile() => MyLoad(GetString());

    /// <summary>Makes a profile's JSON the current profile. False, changing nothing, when it cannot be played.</summary>
    public bool MyLoad(string? json)
    {
        if (ReadProfile(json) is not { } profile)
            return false;
        currentProfile = profile;
        return true;
    }

    /// <summary>The profile in a JSON text, or null when it is no profile or a damaged one. Nothing is loaded.</summary>
    public ProfileSaveData? ReadProfile(string? json)
    {
        if (json is null || GameJson.ReadOrNull<ProfileSaveData>(json) is not { } profile)
            return null;
        var sound =
            !SaveResolution.BadSave(profile)
            && VersionHelper.ParseVersion(profile.version) is not null
            && saveMap.CanRead(profile.saveMap);
        return sound ? profile : null;
    }

    /// <summary>Takes up the game where the profile left it, once its values have reached their owners.</summary>
    public void InstantiateCurrentProfile()
    {
        achievementManager.outstanding.RemoveAll(achievement => achievement.complete);
        if (miscValues.runActive)
            runManager.ResumeRun();
        else
            miscValues.worldActive = false;
    }

    /// <summary>
    /// Sets a save that cannot be loaded aside, so that the fresh profile does not destroy it, and tells the player.
    /// False when the file is still in the way.
    /// </summary>
    public static bool SetAsideUnreadableSave()
    {
        var kept = AtomicFile.UnreadableSibling(SavePath);
        try
        {
            // A link stays, so that the fresh profile is written where it leads.
            if (new FileInfo(SavePath).LinkTarget is null)
                File.Move(SavePath, kept);
            else
                AtomicFile.Write(kept, File.ReadAllBytes(SavePath));
        }
        catch (Exception e) when (AtomicFile.IsFileFailure(e))
        {
            Log.Warning($"The unreadable save could not be set aside: {e.Message}");
            var refusal = AtomicFile.RefusalOf(e, kept);
            ToastManager.Toast(() =>
                RefusalNotice.Of(S.s("Your save could not be read. Progress will not be saved."), refusal)
            );
            return false;
        }

        var keptName = Path.GetFileName(kept);
        Log.Warning($"The save could not be read. It is kept as {keptName}.");
        ToastManager.Toast(() => S.sx("Your save could not be read. It was kept as {x}.", keptName));
        return true;
    }

    private static string? GetString()
    {
        try
        {
            return SaveFile.Decode(File.ReadAllBytes(SavePath));
        }
        catch (Exception e) when (AtomicFile.IsFileFailure(e))
        {
            Log.Warning($"The save could not be opened: {e.Message}");
            return null;
        }
    }

    private static bool SaveString(string json)
    {
        // What the fault left behind may be broken. After a restart the player is back at the last save before it.
        if (AppStateHandler.saveLockedForCrash)
        {
            D.d("Local Save Blocked after a crash");
            return true;
        }

        try
        {
            AtomicFile.Write(SavePath, SaveFile.Encode(json));
            return true;
        }
        catch (Exception e) when (AtomicFile.IsFileFailure(e))
        {
            Log.Warning($"The game could not be saved: {e.Message}");
            var refusal = AtomicFile.RefusalOf(e, SavePath);
            ToastManager.Toast(() => RefusalNotice.Of(S.s("The game could not be saved."), refusal));
            return false;
        }
    }

    private bool SaveGame() => SaveString(StampedJson());

    private void CollectValues()
    {
        saveMap.OnSave();
        for (var i = 0; i < saveUsers.Count; i++)
            saveUsers[i].OnSave();
    }

    private string StampedJson()
    {
        currentProfile.timestampLastSaved = MyTime.currentTime;
        currentProfile.version = App.Version;
        return GameJson.Write(currentProfile);
    }
}
