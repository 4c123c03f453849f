/*
 * Locks a pad at waking or when one connects, then writes it back to Devices.Gamepad on each step,
 * overriding whatever was assigned there in between.
 */
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Controls;

/// <summary>Keeps the first gamepad the current one for as long as it stays plugged in.</summary>
public sealed class PadLock : Component
{
    public static Gamepad? Locked { get; private set; }

    public static void SetPad(Gamepad pad) => Devices.Gamepad = Locked = pad;

    protected override void OnWake()
    {
        if (Devices.Gamepads is [var first, ..])
            SetPad(first);
        Devices.GamepadChanged += OnGamepadChanged;
    }

    protected override void OnStep()
    {
        if (Locked is not null)
            Devices.Gamepad = Locked;
    }

    /// <summary>
    /// The handler is static and would outlive the component, and a later waking would subscribe it
    /// twice.
    /// </summary>
    protected override void OnDestroy() => Devices.GamepadChanged -= OnGamepadChanged;

    private static void OnGamepadChanged(Gamepad pad, bool connected)
    {
        // While one pad is locked, others that connect are ignored; after it disconnects, the next
        // to connect takes the lock.
        if (connected && Locked is null)
            SetPad(pad);
        else if (!connected && pad == Locked)
            Locked = null;
    }
}
