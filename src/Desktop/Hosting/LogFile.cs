using System.Text;
using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Desktop.Hosting;

/// <summary>
/// Writes the log to the data folder, keeping the last game's beside it. Errors also go to the terminal. Until the
/// game is under way (<see cref="Begin"/>) the entries wait in memory, and a launch that never gets that far adds them
/// to the end of the log instead, while it holds fewer lines than one game's log may: however often a launch is
/// refused, the log of the last game that ran stays, and the file stays within its bound.
/// </summary>
public sealed class LogFile : IDisposable
{
    /// <summary>An error that repeats every step must not fill the disk.</summary>
    private const int MostLines = 20_000;

    private readonly Lock gate = new();
    private readonly string path;
    private List<string>? waiting = [];
    private FileStream? file;
    private string? lastMessage;
    private int lines;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, "game.log");
        Log.Logged += Write;
    }

    /// <summary>The game is under way: the last game's log moves aside, and this one's begins.</summary>
    public void Begin()
    {
        lock (gate)
            Open(FileMode.Create, room: MostLines);
    }

    public void Dispose()
    {
        Log.Logged -= Write;
        lock (gate)
        {
            // Within the bound of one game's log: a launch that is refused every time must not fill the disk either.
            if (waiting is not null)
                Open(FileMode.Append, room: MostLines - LinesSoFar());
            file?.Dispose();
        }
    }

    private void Open(FileMode mode, int room)
    {
        try
        {
            if (mode == FileMode.Create && File.Exists(path))
                File.Move(path, Path.Combine(Path.GetDirectoryName(path)!, "game.previous.log"), overwrite: true);
            file = new FileStream(path, mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Console.Error.WriteLine($"No log is kept: {exception.Message}");
        }

        foreach (string entry in (waiting ?? []).Take(Math.Max(room, 0)))
            Append(entry);
        waiting = null;
    }

    private int LinesSoFar()
    {
        try
        {
            return File.Exists(path) ? File.ReadLines(path).Count() : 0;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            return 0;
        }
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
            if (waiting is not null)
                waiting.Add(entry);
            else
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
