namespace LumarOrrivane.Core.Time;

/// <summary>Counts whole milliseconds, carrying the fractions from frame to frame.</summary>
internal struct MillisecondClock
{
    private float fraction;

    public long Milliseconds { get; private set; }

    public void Advance(float milliseconds)
    {
        long whole = (long)milliseconds;
        fraction += milliseconds - whole;
        if (fraction > 1)
        {
            fraction -= 1;
            whole++;
        }
        Milliseconds += whole;
    }
}
