/*
 * Keeps each stored value as a JSON-named file in the cloud folder and each report as a subfolder
 * of the report folder. SignIn probes the cloud folder, and Authorize then turns a successful
 * sign-in into permission to use storage. Save, Load and Delete pass through UseStorage, which
 * refuses them until then, and on to Attempt, which turns file failures into OnlineException.
 * SendReport goes straight to Attempt, so it works in any sign-in state.
 */
using System.Globalization;

namespace LumarOrrivane.Engine.Platform.Online;

/// <summary>
/// The desktop's online services: storage is a folder (a synced one, if the player likes), and being able to write
/// there is being signed in. Reports go to a folder of their own, so that they need no sign-in.
/// </summary>
public sealed class FolderOnlineServices(string cloudFolder, string reportFolder) : IOnlineServices
{
    public bool IsInitialized { get; private set; }

    public bool IsSignedIn { get; private set; }

    public bool IsAuthorized { get; private set; }

    public string ReportLocation => reportFolder;

    public Task Initialize()
    {
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public Task<bool> SignIn()
    {
        IsSignedIn = CanWrite();
        // Signing in again can withdraw authorization but never grant it; only Authorize does
        // that.
        IsAuthorized &= IsSignedIn;
        return Task.FromResult(IsSignedIn);
    }

    /// <summary>A folder asks for no proof, so the code only stands for the sign-in.</summary>
    public Task<string> RequestAccessCode() => Task.FromResult(IsSignedIn ? "folder" : "");

    public Task Authorize(string accessCode)
    {
        IsAuthorized = IsSignedIn;
        return IsAuthorized ? Task.CompletedTask : Task.FromException(new OnlineException("Not signed in."));
    }

    public Task Save(string key, string value) => UseStorage(key, path => AtomicFile.WriteText(path, value));

    public async Task<string?> Load(string key)
    {
        string? value = null;
        // Attempt runs the lambda before it returns its task, so value is set once the await
        // completes; a failure is rethrown here instead.
        await UseStorage(key, path => value = File.Exists(path) ? File.ReadAllText(path) : null);
        return value;
    }

    /// <summary>
    /// File.Delete accepts a missing file, so deleting an absent key succeeds while the folder
    /// exists.
    /// </summary>
    public Task Delete(string key) => UseStorage(key, File.Delete);

    public Task SendReport(IReadOnlyList<ReportAttachment> attachments) =>
        Attempt(() =>
        {
            // Taken once, so that all attachments of a report share one folder; the invariant
            // culture keeps the player's regional calendar out of its name.
            string name = App.UtcNow.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
            foreach (ReportAttachment attachment in attachments)
                AtomicFile.Write(Path.Combine(reportFolder, name, attachment.FileName), attachment.Content);
        });

    /// <summary>
    /// Runs the operation synchronously on the caller's thread. Only file failures become a faulted
    /// task; other exceptions escape directly.
    /// </summary>
    private static Task Attempt(Action operation)
    {
        try
        {
            operation();
            return Task.CompletedTask;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            return Task.FromException(new OnlineException(exception.Message, exception));
        }
    }

    private Task UseStorage(string key, Action<string> operation) =>
        IsAuthorized
            ? Attempt(() => operation(Path.Combine(cloudFolder, key + ".json")))
            : Task.FromException(new OnlineException("Not signed in."));

    private bool CanWrite()
    {
        try
        {
            Directory.CreateDirectory(cloudFolder);
            // Creating the probe is the proof of write access, and disposing of it deletes it
            // again.
            File.Create(Path.Combine(cloudFolder, ".probe"), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"The cloud folder cannot be used: {exception.Message}");
            return false;
        }
    }
}
