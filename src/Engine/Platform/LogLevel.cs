namespace LumarOrrivane.Engine.Platform;

/// <summary>How serious a log line is. The game freezes on an error, so whatever it can live with is a warning.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
