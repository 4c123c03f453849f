/*
 * Lets a binding row capture a new input over several steps. BeginWaiting shows the prompt and
 * raises the wait flags, then OnStep calls CaptureBinding until a press is bound or the wait is
 * cancelled. SetInputText ends the wait on either path, and also when the row is refreshed or
 * disabled. The flag on inputController is shared, so that other rows ignore clicks in the
 * meantime.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Text;

namespace LumarOrrivane.State.Settings.Menu;

// Rebinding: the row waits until the press that chose it is over, then takes the next key or button.
public sealed partial class OptionPair
{
    /// <summary>In the order in which they are tried.</summary>
    private static readonly int[] MouseButtons =
    [
        ButtonCode.MouseLeft,
        ButtonCode.MouseRight,
        ButtonCode.MouseMiddle,
        ButtonCode.MouseForward,
        ButtonCode.MouseBack,
    ];

    /// <summary>In the order in which they are tried. Start always opens the menu, so it is not among them.</summary>
    private static readonly int[] PadButtons =
    [
        ButtonCode.North,
        ButtonCode.South,
        ButtonCode.East,
        ButtonCode.West,
        ButtonCode.LeftShoulder,
        ButtonCode.LeftTrigger,
        ButtonCode.RightShoulder,
        ButtonCode.RightTrigger,
        ButtonCode.DpadLeft,
        ButtonCode.DpadRight,
        ButtonCode.DpadUp,
        ButtonCode.DpadDown,
        ButtonCode.Select,
    ];

    private bool waitingForInput;
    /// <summary>
    /// True from the start of a wait until the left mouse button and the pad buttons have been seen
    /// released.
    /// </summary>
    private bool waitingForNeutralButtons;

    /// <summary>
    /// When several are held, the earliest in the array wins. A code for which Find returns null is
    /// passed over.
    /// </summary>
    private static int? FirstDown(int[] codes)
    {
        foreach (var code in codes)
        {
            if (ButtonCode.Find(code) is { IsDown: true })
                return code;
        }
        return null;
    }

    /// <summary>
    /// Key numbers run from 1 without gaps as far as this scan is concerned, since the first null
    /// ends it. The lowest number held wins.
    /// </summary>
    private static int? FirstKeyDown()
    {
        for (var number = 1; Devices.Keyboard.Find(number) is { } key; number++)
        {
            if (key.IsDown)
                return number;
        }
        return null;
    }

    private void BeginWaiting()
    {
        // Without a pad the wait would be cancelled as soon as it began capturing.
        if (type == OptionType.GpKeybind && Devices.Gamepad is null)
            return;
        toggleText.Text = type == OptionType.KmKeybind ? S.s("[Press any key]") : S.s("[Press any button]");
        inputController.waitingForInput = waitingForInput = waitingForNeutralButtons = true;
    }

    private void CaptureBinding()
    {
        // The &= makes this a latch: once false, it stays false for the rest of the wait. Without
        // it, the click or confirm that chose the row would be bound at once.
        waitingForNeutralButtons &= Devices.Mouse.Left.IsDown || FirstDown(PadButtons) is not null;
        if (waitingForNeutralButtons)
            return;

        // Tested before any binding, so Escape cancels and cannot itself be bound. Unplugging the
        // pad also ends a wait that no button could finish.
        var cancelled =
            Devices.Keyboard[Key.Escape].IsDown || (type == OptionType.GpKeybind && Devices.Gamepad is null);
        if (cancelled)
        {
            SetInputText();
        }
        else if (type == OptionType.KmKeybind ? TryBindKeyOrMouse() : TryBindPad())
        {
            SetInputText();
            inputController.SetupInputMode();
        }
    }

    private bool TryBindKeyOrMouse()
    {
        // A key wins over a mouse button held in the same step, and whether it is null later picks
        // the map.
        var key = FirstKeyDown();
        if ((key ?? FirstDown(MouseButtons)) is not { } code)
            return false;

        // Clearing both maps keeps the action on one device, and Add would throw on an entry left
        // behind. Moving Dash from a mouse button to a key empties its mouse entry.
        Options.keyboardMapping.Remove(inputAction);
        Options.mouseMapping.Remove(inputAction);
        (key is null ? Options.mouseMapping : Options.keyboardMapping).Add(inputAction, code);
        return true;
    }

    private bool TryBindPad()
    {
        if (FirstDown(PadButtons) is not { } code)
            return false;
        Options.gamepadMapping[inputAction] = code;
        return true;
    }

    /// <summary>Shows the binding, which ends any wait for a new one.</summary>
    private void SetInputText()
    {
        var mode = type == OptionType.KmKeybind ? InputMode.km : InputMode.gp;
        toggleText.Text = inputController.InputStringForMapping(inputAction, mode, true, true);
        // Only the waiting row lowers the shared flag, so refreshing another row does not end this
        // one's wait.
        if (waitingForInput)
            inputController.waitingForInput = waitingForInput = false;
    }
}
