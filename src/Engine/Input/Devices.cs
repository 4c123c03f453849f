namespace LumarOrrivane.Engine.Input;

/// <summary>The input devices. The host reports to them; the game reads them during a step.</summary>
public static class Devices
{
    private static readonly List<Gamepad> Connected = [];
    private static readonly Queue<(Gamepad Pad, bool Connected)> Changes = new();

    /// <summary>Raised at the start of a step with a pad and whether it came (true) or went.</summary>
    public static event Action<Gamepad, bool>? GamepadChanged;

    public static Keyboard Keyboard { get; private set; } = new();

    public static Mouse Mouse { get; private set; } = new();

    public static Touchscreen Touchscreen { get; private set; } = new();

    public static IReadOnlyList<Gamepad> Gamepads => Connected;

    /// <summary>The current gamepad: the one last chosen, or any other once that one is unplugged.</summary>
    public static Gamepad? Gamepad { get; set; }

    public static void ReportConnected(Gamepad pad) => Changes.Enqueue((pad, true));

    public static void ReportDisconnected(Gamepad pad) => Changes.Enqueue((pad, false));

    /// <summary>Makes everything reported since the last step visible to this one.</summary>
    public static void BeginStep()
    {
        Keyboard.BeginStep();
        Mouse.BeginStep();
        Touchscreen.BeginStep();
        while (Changes.TryDequeue(out (Gamepad Pad, bool Connected) change))
            Apply(change.Pad, change.Connected);
        foreach (Gamepad pad in Connected)
            pad.BeginStep();
    }

    internal static void Reset()
    {
        Keyboard = new Keyboard();
        Mouse = new Mouse();
        Touchscreen = new Touchscreen();
        Gamepad = null;
        GamepadChanged = null;
        Connected.Clear();
        Changes.Clear();
    }

    private static void Apply(Gamepad pad, bool connected)
    {
        pad.IsConnected = connected;
        if (connected)
        {
            Connected.Add(pad);
        }
        else
        {
            Connected.Remove(pad);
            pad.ReleaseAll();
        }

        if (Gamepad is not { IsConnected: true })
            Gamepad = Connected.FirstOrDefault();
        GamepadChanged?.Invoke(pad, connected);
    }
}
