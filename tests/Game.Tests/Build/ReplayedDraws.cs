using System.Numerics;

namespace LumarOrrivane.Tests.Build;

/// <summary>
/// The seeded generator written out afresh, so that a test can tell what a saved seed must give without asking the
/// game's own.
/// </summary>
public sealed class ReplayedDraws(ulong state, ulong increment)
{
    private const ulong Multiplier = 0x5851F42D4C957F2D;
    private const double OutputRange = 4294967296.0;

    /// <summary>An int in [0, count).</summary>
    public int Next(int count)
    {
        ulong old = state;
        state = old * Multiplier + increment;
        uint output = BitOperations.RotateRight((uint)(((old >> 18) ^ old) >> 27), (int)(old >> 59));
        return (int)Math.Floor(output / OutputRange * count);
    }

    /// <summary>Takes an item at a drawn position out of the list.</summary>
    public T Take<T>(List<T> list)
    {
        int index = Next(list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
