using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.Controls;

// Following the player from one kind of device to another.
public sealed partial class InputController
{
    private const long MouseCheckMilliseconds = 500;

    /// <summary>How far a mouse must move, in device pixels, to count as taken up.</summary>
    public const float MouseWakePixels = 20;

    private readonly Dictionary<InputAction, Control> currentMapping = [];
    private Gamepad? mappedPad;
    private Vector2 lastCachedPosition;
    private long nextMouseCheckTimestamp;

    /// <summary>Whether there is a device to play with, as settled at the start of this step.</summary>
    private bool hasDevice;

    private static Gamepad? PresentPad => Devices.Gamepad is { IsConnected: true } pad ? pad : null;

    private static ReadOnlySpan<Key> MacWakeKeys =>
        [Key.Space, Key.W, Key.A, Key.S, Key.D, Key.Number1, Key.Number2, Key.Number3];

    /// <summary>Rebuilds the live bindings from the settings, and everything on screen that names a control.</summary>
    public void SetupInputMode()
    {
        var options = OptionsManager.optionsData;
        currentMapping.Clear();
        mappedPad = PresentPad;
        if (inputMode == InputMode.gp)
        {
            Devices.Mouse.CursorVisible = DebugManager.debug;
            Bind(options.gamepadMapping, GetControl);
        }
        else if (inputMode == InputMode.km)
        {
            Devices.Mouse.CursorVisible = true;
            Bind(options.keyboardMapping, Devices.Keyboard.Find);
            Bind(options.mouseMapping, GetControl);
        }
        else if (inputMode == InputMode.touch)
        {
            // A mouse may be standing in for the finger.
            Devices.Mouse.CursorVisible = true;
        }

        b.aimingReticle.Active = inputMode == InputMode.gp;
        foreach (var callback in onInputModeChange)
            callback();
        SetBackButtons();
        hudManager.RefreshJoysticks();
        Display.AllowPortrait = !(inputMode == InputMode.gp && Compatibility.mobileUI);
    }

    /// <summary>An action keeps the first control that it is bound to.</summary>
    private void Bind(Dictionary<InputAction, int> bindings, Func<int, Control?> find)
    {
        foreach (var (action, number) in bindings)
        {
            if (find(number) is { } control)
                currentMapping.TryAdd(action, control);
        }
    }

    /// <summary>
    /// Follows the player to another device before the pointers' events of the step, so that the click or tap that
    /// puts the pad down already finds the pointer in use, and selects and presses what it lands on.
    /// </summary>
    /// <remarks>
    /// This runs outside the scheduler, so it keeps the scheduler's freeze itself: after a crash no device may wake
    /// the managers that the crash panel keeps away from.
    /// </remarks>
    private void SettleDevice()
    {
        if (j == J.staticJ && !MyTime.Frozen)
            hasDevice = CheckInputMode();
    }

    /// <returns>Whether there is a device to play with.</returns>
    private bool CheckInputMode()
    {
        var pad = PresentPad;

        // The title menu stays one: a pause menu could be backed out of, onto an empty screen.
        if (pad is null && inputMode == InputMode.gp)
            mainMenuManager.Open(showSplash: !miscValues.worldActive && !b.navBar.Active);

        var next = NextMode(pad);
        if (next != inputMode)
            SwitchTo(next);
        else if (inputMode == InputMode.gp && pad != mappedPad)
            SetupInputMode();
        return inputMode != InputMode.none;
    }

    private InputMode NextMode(Gamepad? pad)
    {
        var padless = Compatibility.touchscreenInput ? InputMode.touch : InputMode.km;
        if (pad is null)
            return padless;

        return inputMode switch
        {
            InputMode.none => InputMode.gp,
            InputMode.gp => PadWasPutDown() ? padless : InputMode.gp,
            _ => PadWasPickedUp(pad) ? InputMode.gp : inputMode,
        };
    }

    /// <summary>Whether the mouse or a finger is what the player plays with, so that what it points at counts.</summary>
    public bool PointerInUse => inputMode is InputMode.km or InputMode.touch;

    /// <summary>The selection ends with its device. What a pointer then moves over, it selects afresh.</summary>
    private void SwitchTo(InputMode mode)
    {
        hudManager.DeSelect();
        Pointers.Reenter();
        RememberMouse();
        inputMode = mode;
        SetupInputMode();
    }

    private static bool PadWasPickedUp(Gamepad pad)
    {
        var tilt = Vector2.Abs(pad.LeftStick.Value);
        bool stickClicked = pad[PadButton.LeftStickClick].WentDown || pad[PadButton.RightStickClick].WentDown;
        return MathF.Max(tilt.X, tilt.Y) > stickActuateThreshold || (pad.AnyWentDown && !stickClicked);
    }

    private bool PadWasPutDown()
    {
        if (!Compatibility.steam)
            return Devices.Touchscreen.AnyWentDown;
        if (Devices.Mouse.Left.WentDown || Devices.Mouse.Right.WentDown)
            return true;
        return OperatingSystem.IsMacOS() ? MacWakeKeyWentDown() : Devices.Keyboard.AnyWentDown || MouseMoved();
    }

    private static bool MacWakeKeyWentDown()
    {
        foreach (var key in MacWakeKeys)
        {
            if (Devices.Keyboard[key].WentDown)
                return true;
        }
        return false;
    }

    private bool MouseMoved()
    {
        if (MyTime.currentTime < nextMouseCheckTimestamp)
            return false;

        bool moved = Vector2.Distance(Devices.Mouse.Position, lastCachedPosition) > MouseWakePixels;
        RememberMouse();
        return moved;
    }

    private void RememberMouse()
    {
        lastCachedPosition = Devices.Mouse.Position;
        nextMouseCheckTimestamp = MyTime.currentTime + MouseCheckMilliseconds;
    }
}
