using LumarOrrivane.Core;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Platform.Online;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.State.Saves;
using LumarOrrivane.Text;

namespace LumarOrrivane.State.Settings;

// The cloud copy of the profile. Whatever fails here, the local game and its file are untouched.
public sealed partial class OptionsManager
{
    private const string CloudKey = "PlayerProfile";

    /// <summary>The latest access code of the player's account. It is a secret: never log or store it.</summary>
    public static string Token = "";

    /// <summary>Whether a cloud load is under way.</summary>
    public static bool loading;

    /// <summary>Copies the profile to the cloud. Only a failed sign-in is worth interrupting the player for.</summary>
    public async void AttemptCloudSave()
    {
        Log.Info("Attempting cloud save...");
        try
        {
            if (await Login())
            {
                await DoCloudSave();
                return;
            }
            ToastManager.Toast(() => S.s("Login Unsuccessful\nCloud Save Failed"));
            ToastManager.Toast(() => S.s("Export save from options if a backup is desired"));
        }
        catch (OnlineException e)
        {
            Log.Warning($"The cloud save failed: {e.Message}");
        }
    }

    /// <summary>Replaces the running game with the cloud copy.</summary>
    public static async void AttemptLoadCloud()
    {
        if (loading)
            return;
        loading = true;
        ToastManager.Toast(() => S.s("Please wait..."));
        Log.Info("Attempting cloud load...");
        try
        {
            if (await Login())
                await DoCloudLoad();
            else
                ToastManager.Toast(() => S.s("Login Unsuccessful\nCloud Load Failed"));
        }
        catch (OnlineException e)
        {
            Log.Warning($"The cloud load failed: {e.Message}");
            ToastManager.Toast(() => S.s("Cloud Load Failed"));
        }
        finally
        {
            loading = false;
        }
    }

    public static async void AttemptCloudDeletion()
    {
        var deleted = false;
        try
        {
            if (await Login())
            {
                await App.Online.Delete(CloudKey);
                deleted = true;
            }
        }
        catch (OnlineException e)
        {
            Log.Warning($"The cloud deletion failed: {e.Message}");
        }
        ToastManager.Toast(() => deleted ? S.s("Cloud data deleted.") : S.s("Cloud Data Deletion Failed"));
    }

    /// <summary>Does whatever is still needed to use the player's storage. False when they cannot be signed in.</summary>
    internal static async Task<bool> Login()
    {
        var online = App.Online;
        if (!online.IsInitialized)
            await online.Initialize();
        if (online.IsAuthorized)
            return true;

        if (!online.IsSignedIn)
        {
            if (!await online.SignIn())
                return false;
            Log.Info("Signed in.");
            Token = await online.RequestAccessCode();
        }
        await online.Authorize(Token);
        return true;
    }

    private static async Task DoCloudSave()
    {
        // An unresolved profile only stands in for one that could not be read, and after a crash the profile may be
        // broken: neither may replace the copy, which is what the player recovers from.
        if (!App.Online.IsAuthorized || !SaveManager.saveResolved || AppStateHandler.saveLockedForCrash)
            return;
        await App.Online.Save(CloudKey, J.staticJ.saveManager.GetFreshSaveString());
        Log.Info("  Cloud Save complete");
    }

    private static async Task DoCloudLoad()
    {
        if (await App.Online.Load(CloudKey) is { } json)
            SaveTransfer.Adopt(json);
        else
            ToastManager.Toast(() => S.s("No player data found!"));
    }
}
