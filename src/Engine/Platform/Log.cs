using System.Diagnostics;

namespace LumarOrrivane.Engine.Platform;

/// <summary>The process's log. It keeps nothing itself: the log file and the crash handler subscribe to it.</summary>
public static class Log
{
    /// <summary>Raised for every line, with its message, its stack trace (errors only) and its level.</summary>
    public static event Action<string, string, LogLevel>? Logged;

    public static void Info(string message) => Logged?.Invoke(message, "", LogLevel.Info);

    public static void Warning(string message) => Logged?.Invoke(message, "", LogLevel.Warning);

    public static void Error(string message) => RaiseError(message, new StackTrace(1, true).ToString());

    /// <summary>
    /// Logs an exception as .NET prints it: its first line, the type and message, is the message, and the rest, any
    /// inner exceptions with all their frames, is the stack trace. A report that joins the two reads as the print.
    /// </summary>
    public static void Exception(Exception exception)
    {
        string printed = exception.ToString();
        int lineEnd = printed.IndexOf('\n');
        if (lineEnd < 0)
            RaiseError(printed, "");
        else
            RaiseError(printed[..lineEnd].TrimEnd('\r'), printed[(lineEnd + 1)..]);
    }

    internal static void Reset() => Logged = null;

    /// <summary>Errors are logged from the loop's last line of defence, so a failing subscriber must not escape.</summary>
    private static void RaiseError(string message, string stackTrace)
    {
        foreach (Action<string, string, LogLevel> subscriber in Delegate.EnumerateInvocationList(Logged))
        {
            try
            {
                subscriber(message, stackTrace, LogLevel.Error);
            }
            catch (Exception failure)
            {
                Warning($"A log subscriber failed: {failure}");
            }
        }
    }
}
