using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Controls;

/// <summary>Turns keyboard, mouse, gamepad and touch into the frame's actions, and offers them to the input users.</summary>
public sealed partial class InputController : JCore
{
    // TODO: read the devices and poll the input users.
    public void Init2() { }

    public readonly MyList<JCoreBase> inputUsers = new();
    public InputMode inputMode;
    public bool waitingForInput;
    public bool backButton,
        confirm,
        up,
        down,
        left,
        right;

    public void SetupInputMode() { }

    public void ConsumeAllInputs() => backButton = confirm = up = down = left = right = false;

    public string InputStringForMapping(InputAction action, InputMode mode, bool brackets, bool color) => "N/A";

    public float zoomAmount;
}
