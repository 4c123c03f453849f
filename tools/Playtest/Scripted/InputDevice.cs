namespace LumarOrrivane.Playtest.Scripted;

/// <summary>What the scripted player plays with.</summary>
public enum InputDevice
{
    Keyboard,
    Pad,
    Touch,
}
