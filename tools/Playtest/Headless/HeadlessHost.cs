/*
 * Answers the engine's platform queries from the launch options and from memory. The clipboard and
 * the opened links are only stored, so a script can read back what the game did with them.
 */
using LumarOrrivane.Desktop.Hosting;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Platform.Online;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Playtest.Headless;

/// <summary>A host that touches nothing outside its data folder. Its clock follows the steps.</summary>
public sealed class HeadlessHost(HeadlessOptions options, string dataFolder) : IHost
{
    private static readonly DateTimeOffset LaunchTime = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public string DataFolder => dataFolder;

    public bool IsPhone => options.Phone;

    public int Seed => options.Seed;

    /// <summary>
    /// When GameLoop.Time is 90 this reads 12:01:30, so equal steps give equal times whatever the
    /// real clock says.
    /// </summary>
    public DateTimeOffset UtcNow => LaunchTime.AddSeconds(GameLoop.Time);

    public SystemLanguage Language => options.Language;

    public string Clipboard { get; set; } = "";

    public IOnlineServices Online { get; set; } = new LaunchOptions(dataFolder).CreateOnlineServices();

    public List<Uri> OpenedLinks { get; } = [];

    public void OpenLink(Uri address) => OpenedLinks.Add(address);
}
