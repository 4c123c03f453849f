namespace LumarOrrivane.Playtest.Headless;

/// <summary>The game logged an error, or did not do what a script was waiting for.</summary>
public sealed class PlaytestException(string message) : Exception(message);
