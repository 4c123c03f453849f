using System.Numerics;
using System.Runtime.InteropServices;
using LumarOrrivane.Enemies;

namespace LumarOrrivane.Casting.Hits;

/// <summary>
/// Finds the mobs that a circle touches. Thousands of objects ask this of hundreds of mobs in every frame, so the
/// mobs' circles are copied into flat arrays and tested several at a time.
/// </summary>
public sealed class MobScan
{
    private float[] xs = [];
    private float[] ys = [];
    private float[] squaredRadii = [];
    private int captured;
    private bool held;

    /// <summary>Lets every scan share one copy, until the result is disposed of. No mob may move meanwhile.</summary>
    public Hold HoldStill(List<Mob> mobs)
    {
        Capture(mobs);
        held = true;
        return new Hold(this);
    }

    /// <summary>Comes before a run of <see cref="Next"/>.</summary>
    public void Prepare(List<Mob> mobs)
    {
        if (!held || captured != mobs.Count)
            Capture(mobs);
    }

    /// <summary>The first index, from <paramref name="start"/> on, of a mob that the circle touches; else -1.</summary>
    public int Next(int start, float x, float y, float radius)
    {
        Vector<float> centreX = new(x),
            centreY = new(y),
            squaredRadius = new(radius * radius);
        for (int i = start; i < captured; i += Vector<float>.Count)
        {
            var dx = new Vector<float>(xs, i) - centreX;
            var dy = new Vector<float>(ys, i) - centreY;

            // The sum of the squared radii, not their squared sum: every spell is tuned to this tighter reach.
            var touching = Vector.LessThan(dx * dx + dy * dy, squaredRadius + new Vector<float>(squaredRadii, i));
            if (touching != Vector<int>.Zero)
                return i + Vector.IndexOfWhereAllBitsSet(touching);
        }

        return -1;
    }

    private void Capture(List<Mob> list)
    {
        var mobs = CollectionsMarshal.AsSpan(list);
        captured = mobs.Length;
        int padded = captured + Vector<float>.Count;
        if (xs.Length < padded)
            (xs, ys, squaredRadii) = (new float[padded * 2], new float[padded * 2], new float[padded * 2]);

        for (int i = 0; i < mobs.Length; i++)
            (xs[i], ys[i], squaredRadii[i]) = (mobs[i].x, mobs[i].y, mobs[i].radius * mobs[i].radius);

        // The last batch reads past the mobs, where nothing must compare as near.
        xs.AsSpan(captured..padded).Fill(float.NaN);
    }

    /// <summary>The time for which the mobs are held still.</summary>
    public readonly struct Hold(MobScan scan) : IDisposable
    {
        public void Dispose() => scan.held = false;
    }
}
