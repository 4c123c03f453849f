namespace LumarOrrivane.Engine.Input;

/// <summary>
/// A key, button, trigger or stick direction. The host may set it at any time; the game sees it change only between
/// steps, and a tap shorter than a step is still down for exactly one.
/// </summary>
public sealed class Control(string displayName, string? shortName = null)
{
    /// <summary>How far a trigger or stick must travel to count as down.</summary>
    public const float PressThreshold = 0.5f;

    private float reported;
    private bool pressWaiting;
    private bool releaseWaiting;

    public string DisplayName { get; private set; } = displayName;

    /// <summary>A name that fits on a key cap; the display name when that is short already.</summary>
    public string ShortName { get; private set; } = shortName ?? displayName;

    public bool IsDown { get; private set; }

    /// <summary>Whether it went down in this step.</summary>
    public bool WentDown { get; private set; }

    /// <summary>Whether it came up in this step.</summary>
    public bool WentUp { get; private set; }

    /// <summary>How far it is pushed, from 0 to 1.</summary>
    public float Value { get; private set; }

    public void Report(bool down) => Report(down ? 1f : 0f);

    public void Report(float value)
    {
        bool wasDown = reported >= PressThreshold;
        bool down = value >= PressThreshold;
        pressWaiting |= down && !wasDown;
        releaseWaiting |= wasDown && !down;
        reported = value;
    }

    internal void Rename(string name) => DisplayName = ShortName = name;

    internal void Clear()
    {
        reported = 0;
        IsDown = pressWaiting = releaseWaiting = false;
    }

    internal void BeginStep()
    {
        WentUp = IsDown && releaseWaiting;
        WentDown = !IsDown && pressWaiting;
        if (WentUp)
            IsDown = releaseWaiting = false;
        if (WentDown)
        {
            IsDown = true;
            pressWaiting = false;
            releaseWaiting = reported < PressThreshold;
        }
        Value = IsDown && reported < PressThreshold ? 1 : reported;
    }
}
