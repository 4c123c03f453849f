namespace LumarOrrivane.Controls;

// The screens' close buttons, and the gamepad hints that stand in for them.
public sealed partial class InputController
{
    // TODO: switch the screens' hints.
    public void SetBackButtons() { }
}
