using System.Text;
using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Desktop.Hosting;

/// <summary>Writes the log to the data folder, keeping the last launch's beside it. Errors also go to the terminal.</summary>
public sealed class LogFile : IDisposable
{
    /// <summary>An error that repeats every step must not fill the disk.</summary>
    private const int MostLines = 20_000;

    private readonly Lock gate = new();
    private FileStream? file;
    private string? lastMessage;
    private int lines;

    public LogFile(string folder)
    {
        string path = Path.Combine(folder, "game.log");
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "game.previous.log"), overwrite: true);
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Console.Error.WriteLine($"No log is kept: {exception.Message}");
        }
        Log.Logged += Write;
    }

    public void Dispose()
    {
        Log.Logged -= Write;
        file?.Dispose();
    }

    private void Write(string message, string stackTrace, LogLevel level)
    {
        lock (gate)
        {
            if (message == lastMessage || ++lines > MostLines)
                return;
            lastMessage = message;

            string entry = $"{DateTime.Now:HH:mm:ss.fff} {level}: {message}\n{stackTrace}".TrimEnd();
            if (level == LogLevel.Error)
                Console.Error.WriteLine(entry);
            Append(entry);
        }
    }

    private void Append(string entry)
    {
        try
        {
            file?.Write(Encoding.UTF8.GetBytes(entry + "\n"));
        }
        catch (IOException)
        {
            // A full disk ends the log, not the game.
            file?.Dispose();
            file = null;
        }
    }
}
