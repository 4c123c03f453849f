/*
 * Translates SDL's input events into reports on the engine's keyboard, mouse and touchscreen.
 * Handle sorts them by type; positions are turned into pixels before they are passed on. Touches
 * go through the fingers table, where Land claims a slot, TouchOf finds it and Lift frees it. On
 * the phone the left mouse button takes the same path under an id of its own, so both kinds of
 * finger share the slots.
 */
using System.Numerics;
using System.Text;
using LumarOrrivane.Desktop.Windowing;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace LumarOrrivane.Desktop.Peripherals;

/// <summary>Passes key, mouse and finger events to the engine's devices. On the phone the left button is a finger.</summary>
internal sealed class KeyboardAndPointer
{
    /// <summary>
    /// The highest possible id, set apart for the mouse so that it can sit in the table beside
    /// SDL's fingers.
    /// </summary>
    private const SDL_FingerID MouseFinger = (SDL_FingerID)ulong.MaxValue;

    private readonly GameWindow window;
    /// <summary>
    /// The index is the touchscreen slot and the value the finger that holds it; null marks a free
    /// slot.
    /// </summary>
    private readonly SDL_FingerID?[] fingers = new SDL_FingerID?[Touchscreen.Slots];

    public KeyboardAndPointer(GameWindow window)
    {
        this.window = window;
        NameKeysAfterLayout();
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                if (KeyMap.Keys.TryGetValue(e.key.scancode, out Key key))
                    Devices.Keyboard[key].Report(e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_KEYMAP_CHANGED:
                NameKeysAfterLayout();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveMouse(window.ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                PressMouse(e.button.Button, e.button.down, window.ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Devices.Mouse.ReportWheel(e.wheel.y);
                break;
            // Only landing checks for the phone. Elsewhere no finger gets a slot, so the motion
            // and lift cases find none and do nothing.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when App.IsPhone:
                Land(e.tfinger.fingerID, ToPixels(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                TouchOf(e.tfinger.fingerID)?.ReportPosition(ToPixels(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Lift(e.tfinger.fingerID);
                break;
        }
    }

    /// <summary>
    /// SDL gives fractions of the window with Y from the top. Flipping it puts 0 at the bottom: a
    /// finger at 0.25 lands at 0.75 of the height.
    /// </summary>
    private static Vector2 ToPixels(in SDL_TouchFingerEvent finger) =>
        new Vector2(finger.x, 1 - finger.y) * Display.Size;

    /// <summary>Bindings go by a key's place, but a French player looks for "Z" where an English one has "W".</summary>
    private static void NameKeysAfterLayout()
    {
        foreach ((SDL_Scancode scancode, Key key) in KeyMap.Keys)
        {
            uint printed = (uint)SDL_GetKeyFromScancode(scancode, SDL_Keymod.SDL_KMOD_NONE, true);
            // The range relies on the order of Key and leaves keys such as Enter and F1 with their
            // names. SDL codes that are no Unicode character fail TryCreate, and a key without a
            // character gives 0, a control character, so both are skipped.
            if (key is >= Key.Minus and <= Key.Z && Rune.TryCreate(printed, out Rune rune) && !Rune.IsControl(rune))
                Devices.Keyboard.Rename(key, Rune.ToUpperInvariant(rune).ToString());
        }
    }

    private static Control? ControlOf(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => Devices.Mouse.Left,
            SDLButton.SDL_BUTTON_RIGHT => Devices.Mouse.Right,
            SDLButton.SDL_BUTTON_MIDDLE => Devices.Mouse.Middle,
            SDLButton.SDL_BUTTON_X1 => Devices.Mouse.Back,
            SDLButton.SDL_BUTTON_X2 => Devices.Mouse.Forward,
            _ => null,
        };

    private void MoveMouse(Vector2 position)
    {
        // On the phone a mouse that is not pressed has no slot, so its movement is dropped.
        if (App.IsPhone)
            TouchOf(MouseFinger)?.ReportPosition(position);
        else
            Devices.Mouse.ReportPosition(position);
    }

    private void PressMouse(SDLButton button, bool down, Vector2 position)
    {
        // Moves first, so that a press or release is reported with the pointer already in place.
        MoveMouse(position);
        if (!App.IsPhone || button != SDLButton.SDL_BUTTON_LEFT)
            ControlOf(button)?.Report(down);
        else if (down)
            Land(MouseFinger, position);
        else
            Lift(MouseFinger);
    }

    /// <summary>
    /// IndexOf gives -1 for a finger without a slot, which becomes null here.
    /// </summary>
    private Touch? TouchOf(SDL_FingerID finger) =>
        Array.IndexOf(fingers, finger) is >= 0 and int slot ? Devices.Touchscreen[slot] : null;

    private void Land(SDL_FingerID finger, Vector2 position)
    {
        // A finger that lands twice without lifting gives up its old slot first, so it never holds
        // two.
        Lift(finger);
        // Takes the lowest free slot; when all are taken the new finger is ignored until it lands
        // again.
        int slot = Array.IndexOf(fingers, null);
        if (slot < 0)
            return;
        fingers[slot] = finger;
        Devices.Touchscreen[slot].ReportDown(position);
    }

    private void Lift(SDL_FingerID finger)
    {
        // A finger that found no free slot is not in the table, so its lift reports nothing.
        int slot = Array.IndexOf(fingers, finger);
        if (slot < 0)
            return;
        fingers[slot] = null;
        Devices.Touchscreen[slot].ReportUp();
    }
}
