using System.Diagnostics;
using System.Text.RegularExpressions;

namespace LumarOrrivane.Engine.Platform;

/// <summary>The process's log. It keeps nothing itself: the log file and the crash handler subscribe to it.</summary>
public static partial class Log
{
    /// <summary>Raised for every line, with its message, its stack trace (errors only) and its level.</summary>
    public static event Action<string, string, LogLevel>? Logged;

    public static void Info(string message) => Logged?.Invoke(message, "", LogLevel.Info);

    public static void Warning(string message) => Logged?.Invoke(message, "", LogLevel.Warning);

    public static void Error(string message) => RaiseError(message, new StackTrace(1, true).ToString());

    /// <summary>
    /// Logs an exception as .NET prints it. The message is the print up to the first frame: the type and the whole
    /// message, on as many lines as it takes, and those of any inner exceptions. The rest, every frame, is the stack
    /// trace. A report that joins the two with a line break reads as the print.
    /// </summary>
    public static void Exception(Exception exception)
    {
        string printed = exception.ToString();
        Match frames = FirstFrame().Match(printed);
        if (!frames.Success || frames.Index == 0)
            RaiseError(printed, "");
        else
            RaiseError(printed[..(frames.Index - 1)].TrimEnd('\r'), printed[frames.Index..]);
    }

    internal static void Reset() => Logged = null;

    /// <summary>.NET indents a frame, and the line that ends an inner exception's frames, by three blanks.</summary>
    [GeneratedRegex("^   (at |--- )", RegexOptions.Multiline)]
    private static partial Regex FirstFrame();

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
