namespace LumarOrrivane.Playtest.Scripted.Judging;

/// <summary>The run has stopped getting anywhere.</summary>
public sealed class StallException(string message) : Exception(message);
