namespace LumarOrrivane.Engine.Platform.Online;

/// <summary>An online operation failed. The game goes on with its local data.</summary>
public sealed class OnlineException(string message, Exception? cause = null) : Exception(message, cause);
