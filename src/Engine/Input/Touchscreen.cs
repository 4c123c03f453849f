/*
 * Steps a fixed set of touch slots together and issues the finger ids that Touch.ReportDown
 * requests.
 */
namespace LumarOrrivane.Engine.Input;

/// <summary>The touchscreen: a new finger takes the lowest free slot.</summary>
public sealed class Touchscreen
{
    public const int Slots = 5;

    private readonly Touch[] touches = [.. Enumerable.Range(0, Slots).Select(_ => new Touch())];
    private int lastTouchId;

    public bool AnyWentDown { get; private set; }

    public Touch this[int slot] => touches[slot];

    /// <summary>
    /// Incrementing first makes the first id 1, distinct from the 0 that an unused slot holds.
    /// </summary>
    internal int NextTouchId() => ++lastTouchId;

    internal void BeginStep()
    {
        AnyWentDown = false;
        foreach (Touch touch in touches)
        {
            touch.BeginStep();
            AnyWentDown |= touch.Press.WentDown;
        }
    }
}
