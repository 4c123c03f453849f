using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.State.Saves;
using LumarOrrivane.State.Settings;
using LumarOrrivane.Text;

namespace LumarOrrivane.Core.Diagnostics;

// Checks to run by hand. The game calls none of them.
public sealed partial class DebugManager
{
    /// <summary>For a developer's own experiments: launch clears it, and nothing else heeds it.</summary>
    public static bool FreshSave,
        PreventSave,
        Invincibility;

    /// <summary>Loads a profile from its plain JSON, as the cloud holds it.</summary>
    public static void ImportCloudFromClipboard()
    {
        if (string.IsNullOrEmpty(App.Clipboard))
            ToastManager.Toast(() => S.s("Please copy the save string to the device clipboard!"));
        else
            SaveTransfer.Adopt(App.Clipboard.Trim());
    }

    /// <summary>Stores a greeting in the player's cloud data, beside the profile.</summary>
    public static async Task TestCloudSave()
    {
        if (!await OptionsManager.Login())
            return;
        await App.Online.Save("MySaveKey", "Hello World");
        Log.Info("✅ Cloud Save complete");
    }
}
