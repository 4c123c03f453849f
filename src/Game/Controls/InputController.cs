using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Controls;

/// <summary>Turns keyboard, mouse, gamepad and touch into the frame's actions, and offers them to the input users.</summary>
public sealed partial class InputController : JCore
{
    // TODO: read the devices and poll the input users.
    public void Init2() { }
}
