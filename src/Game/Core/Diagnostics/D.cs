using System.Diagnostics;
using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Core.Diagnostics;

/// <summary>Trace points. They are compiled away, arguments included, unless the build defines GAME_TRACE.</summary>
public static class D
{
    [Conditional("GAME_TRACE")]
    public static void d(object? message = null) => Log.Info($"{message}");
}
