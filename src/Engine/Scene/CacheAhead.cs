using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace LumarOrrivane.Engine.Scene;

/// <summary>
/// Asks the processor for an object's memory before it is read, for walks over thousands of objects that would
/// otherwise spend most of their time waiting for it. It never changes a result; without the instruction it does
/// nothing.
/// </summary>
public static class CacheAhead
{
    /// <summary>How many items ahead of a walk their memory is best asked for.</summary>
    public const int Distance = 8;

    private const int CacheLine = 64;

    /// <summary>Fetches the first lines of the object, where its own fields lie.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Fetch(object? thing, int lines = 1)
    {
        if (!Sse.IsSupported || thing is null)
            return;
        // The object may move before the memory comes, which at worst wastes the fetch.
        byte* start = *(byte**)Unsafe.AsPointer(ref thing);
        for (int line = 0; line < lines; line++)
            Sse.Prefetch0(start + line * CacheLine);
    }
}
