namespace LumarOrrivane.Engine.Input;

/// <summary>A gamepad's buttons and triggers. Face buttons go by their place, whatever is printed on them.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    DpadLeft,
    DpadRight,
    DpadUp,
    DpadDown,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Select,
    Start,
    LeftStickClick,
    RightStickClick,
}
