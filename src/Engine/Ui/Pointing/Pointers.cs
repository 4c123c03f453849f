using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Ui.Pointing;

/// <summary>The mouse and the fingers, as the UI sees them.</summary>
public static class Pointers
{
    private static Pointer[] all = Create();

    /// <summary>
    /// Runs in each step before any pointer event, so that the game can first settle which device is in use: a press
    /// that puts the pad down must reach its widget as a pointer's, not be refused as a pad player's.
    /// </summary>
    public static Action? BeforeEvents { get; set; }

    /// <summary>Whether a pointer is over a node, or one below it.</summary>
    public static bool IsOver(Node node)
    {
        foreach (var pointer in all)
        {
            if (pointer.Hit?.IsWithin(node) == true)
                return true;
        }
        return false;
    }

    /// <summary>Whether a press that began on a node, or one below it, is still held.</summary>
    public static bool IsPressing(Node node)
    {
        foreach (var pointer in all)
        {
            if (pointer.Pressed?.IsWithin(node) == true)
                return true;
        }
        return false;
    }

    /// <summary>Puts each pointer aside: until it moves it enters nothing, then what it is over anew.</summary>
    public static void Reenter()
    {
        foreach (var pointer in all)
            pointer.Reenter();
    }

    internal static void Step()
    {
        if (BeforeEvents is { } settle)
            GameLoop.Guard(static settle => settle(), settle);
        var mouse = Devices.Mouse;
        all[^1].Step(mouse.Position, mouse.Left, mouse.Wheel);
        for (int slot = 0; slot < Touchscreen.Slots; slot++)
        {
            var touch = Devices.Touchscreen[slot];
            all[slot].Step(touch.Position, touch.Press, wheel: 0);
        }
    }

    internal static void Reset()
    {
        all = Create();
        BeforeEvents = null;
    }

    private static Pointer[] Create() =>
        [.. Enumerable.Range(0, Touchscreen.Slots).Select(_ => new Pointer(isTouch: true)), new(isTouch: false)];
}
