/*
 * Holds the choices made at launch and derives from them the folders that the online services use.
 */
using LumarOrrivane.Engine.Platform.Online;

namespace LumarOrrivane.Desktop.Hosting;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions(string DataFolder, string? CloudFolder = null, bool Phone = false)
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; DataFolderLock creates
    /// it when the game starts.
    /// </summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "LumarOrrivane"
        );

    public IOnlineServices CreateOnlineServices() =>
        new FolderOnlineServices(
            CloudFolder ?? Path.Combine(DataFolder, "cloud"),
            Path.Combine(DataFolder, "crash-reports")
        );
}
