/*
 * Gives platform tests a host with fixed answers and a data folder of its own. Creating it
 * attaches it, and disposing of it deletes the folder with all that a test wrote.
 */
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Platform.Online;

namespace LumarOrrivane.Engine.Tests.Platform;

/// <summary>Attaches itself as the host, with a temporary data folder.</summary>
internal sealed class ScratchHost : IHost, IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so the folder exists when the host is attached.
    /// </summary>
    public ScratchHost() => App.Attach(this);

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("lumar-").FullName;

    public bool IsPhone => false;

    public int Seed => 1;

    public DateTimeOffset UtcNow => DateTimeOffset.UnixEpoch;

    public SystemLanguage Language => SystemLanguage.English;

    public string Clipboard { get; set; } = "";

    /// <summary>
    /// Built anew on each read, so callers that sign in must keep the instance.
    /// </summary>
    public IOnlineServices Online => new FolderOnlineServices(PathOf("cloud"), PathOf("reports"));

    public string PathOf(string name) => Path.Combine(DataFolder, name);

    public void OpenLink(Uri address) { }

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
