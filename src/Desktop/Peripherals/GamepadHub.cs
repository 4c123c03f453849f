/*
 * Keeps a table of open gamepads by SDL id and links each to an engine Gamepad. Handle takes SDL's
 * events: plugging in and out opens and closes pads, and buttons are reported as they change. Axes
 * and motors go through Exchange instead, which the session calls once a frame after the events
 * and before the game steps, so the steps see fresh sticks. The motor levels sent are therefore
 * those that the game had set by the previous frame.
 */
using System.Numerics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace LumarOrrivane.Desktop.Peripherals;

/// <summary>Opens gamepads as they are plugged in, passes on what they do and runs their motors.</summary>
internal sealed unsafe class GamepadHub : IDisposable
{
    /// <summary>Motors are renewed every frame for this long, so that a hung game does not leave them running.</summary>
    private const uint RumbleMilliseconds = 250;

    /// <summary>
    /// A button that is not listed here is ignored by Handle.
    /// </summary>
    private static readonly Dictionary<SDL_GamepadButton, PadButton> Buttons = new()
    {
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH] = PadButton.South,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST] = PadButton.East,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST] = PadButton.West,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH] = PadButton.North,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT] = PadButton.DpadLeft,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = PadButton.DpadRight,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP] = PadButton.DpadUp,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN] = PadButton.DpadDown,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = PadButton.LeftShoulder,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = PadButton.RightShoulder,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK] = PadButton.Select,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START] = PadButton.Start,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK] = PadButton.LeftStickClick,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK] = PadButton.RightStickClick,
    };

    private readonly Dictionary<SDL_JoystickID, OpenPad> pads = [];

    public GamepadHub()
    {
        // A failure is only logged, and the game goes on without gamepads.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads cannot be used: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                Open(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                Close(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                // Events can name a pad that could not be opened, so both lookups must succeed
                // before anything is reported.
                if (
                    pads.TryGetValue(e.gbutton.which, out OpenPad? pad)
                    && Buttons.TryGetValue(e.gbutton.Button, out PadButton button)
                )
                    pad.Device[button].Report(e.gbutton.down);
                break;
        }
    }

    /// <summary>Reads the axes and sets the motors; once a frame.</summary>
    public void Exchange()
    {
        foreach (OpenPad pad in pads.Values)
        {
            pad.ReadAxes();
            pad.RunMotors();
        }
    }

    public void Dispose()
    {
        // Close removes entries from the table, so the loop goes over a copy of the ids. The pads
        // must be closed before the subsystem that owns them quits.
        foreach (SDL_JoystickID id in pads.Keys.ToArray())
            Close(id);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    /// <summary>
    /// Picks the family of button symbols; a type not named here, unknown ones included, counts as
    /// Letters.
    /// </summary>
    private static PadFamily FamilyOf(SDL_Gamepad* handle) =>
        SDL_GetGamepadType(handle) switch
        {
            SDL_GamepadType.SDL_GAMEPAD_TYPE_PS5 => PadFamily.NewShapes,
            SDL_GamepadType.SDL_GAMEPAD_TYPE_PS3 or SDL_GamepadType.SDL_GAMEPAD_TYPE_PS4 => PadFamily.Shapes,
            _ => PadFamily.Letters,
        };

    private void Open(SDL_JoystickID id)
    {
        // An id that is already open yields null just as a failed open does, so a repeated event
        // neither opens the pad twice nor replaces its device.
        SDL_Gamepad* handle = pads.ContainsKey(id) ? null : SDL_OpenGamepad(id);
        if (handle is null)
            return;
        var device = new Gamepad(SDL_GetGamepadName(handle) ?? "Gamepad", FamilyOf(handle));
        pads[id] = new OpenPad(handle, device);
        Devices.ReportConnected(device);
    }

    private void Close(SDL_JoystickID id)
    {
        // Does nothing for an id that was never opened, so each reported connection is matched by
        // at most one disconnection.
        if (!pads.Remove(id, out OpenPad? pad))
            return;
        pad.Close();
        Devices.ReportDisconnected(pad.Device);
    }

    /// <summary>
    /// Owns the SDL handle until Close; the hub takes the pad out of its table first, so no later
    /// frame uses a closed handle.
    /// </summary>
    private sealed class OpenPad(SDL_Gamepad* handle, Gamepad device)
    {
        /// <summary>
        /// Whether the last frame asked for rumble, which tells RunMotors when one stopping call is
        /// still due.
        /// </summary>
        private bool wasRumbling;

        public Gamepad Device => device;

        public void ReadAxes()
        {
            // SDL's stick Y grows downwards, so it is negated to make up positive.
            device.LeftStick.Report(
                new Vector2(Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX), -Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY))
            );
            device.RightStick.Report(
                new Vector2(
                    Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX),
                    -Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY)
                )
            );
            // Triggers rest at 0 and end at 32767, so they report 0 to 1.
            device[PadButton.LeftTrigger].Report(Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER));
            device[PadButton.RightTrigger].Report(Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER));
        }

        public void RunMotors()
        {
            (float low, float high) = device.Motors;
            bool rumbling = low > 0 || high > 0;
            // The frame after a rumble ends still sends zeros, which stops the motors at once
            // rather than when the 250 ms run out. Later idle frames send nothing. A level of 0.5
            // is sent as 32767, the fraction being cut off.
            if (rumbling || wasRumbling)
                SDL_RumbleGamepad(
                    handle,
                    (ushort)(low * ushort.MaxValue),
                    (ushort)(high * ushort.MaxValue),
                    RumbleMilliseconds
                );
            wasRumbling = rumbling;
        }

        public void Close() => SDL_CloseGamepad(handle);

        /// <summary>
        /// Divides by 32767, so full right is exactly 1, while full left, -32768, comes out a hair
        /// below -1.
        /// </summary>
        private float Axis(SDL_GamepadAxis axis) => SDL_GetGamepadAxis(handle, axis) / (float)short.MaxValue;
    }
}
