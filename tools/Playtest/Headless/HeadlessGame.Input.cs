using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Playtest.Headless;

// Input goes through the engine's devices, as a player's does. Points are device pixels from the bottom left.
public sealed partial class HeadlessGame
{
    private const int DragSteps = 10;

    private Gamepad? pad;

    /// <summary>A gamepad, plugged in when first asked for.</summary>
    public Gamepad Pad => pad ?? ConnectPad();

    public Gamepad ConnectPad(PadFamily family = PadFamily.Letters)
    {
        pad = new Gamepad("Playtest pad", family);
        Devices.ReportConnected(pad);
        Step();
        return pad;
    }

    public void DisconnectPad()
    {
        Devices.ReportDisconnected(Pad);
        pad = null;
        Step();
    }

    /// <summary>Holds a control for so many steps, then lets it go for one.</summary>
    public void Press(Control control, int steps = 1)
    {
        control.Report(true);
        Step(steps);
        control.Report(false);
        Step();
    }

    public void Press(Key key, int steps = 1) => Press(Devices.Keyboard[key], steps);

    public void Press(PadButton button, int steps = 1) => Press(Pad[button], steps);

    /// <summary>The key is down from the next step until it is released.</summary>
    public void Hold(Key key) => Devices.Keyboard[key].Report(true);

    public void Release(Key key) => Devices.Keyboard[key].Report(false);

    public void MoveMouse(Vector2 point)
    {
        Devices.Mouse.ReportPosition(point);
        Step();
    }

    public void Hover(ISceneObject widget) => Hover(PointOn(widget));

    /// <summary>Brings the mouse over a point, as a hand does: one at rest there already is nudged onto it.</summary>
    public void Hover(Vector2 point)
    {
        if (Devices.Mouse.Position == point)
            MoveMouse(point + Vector2.UnitX);
        MoveMouse(point);
    }

    public void TurnWheel(float notches)
    {
        Devices.Mouse.ReportWheel(notches);
        Step();
    }

    /// <summary>Clicks with the left button, or taps on the phone.</summary>
    public void Click(Vector2 point)
    {
        PointerDown(point);
        PointerUp();
    }

    /// <summary>Clicks a widget where a player could: it fails when the widget is hidden or covered.</summary>
    public void Click(ISceneObject widget) => Click(PointOn(widget));

    /// <summary>Whether a widget is shown, with nothing over its middle.</summary>
    public static bool CanClick(ISceneObject widget) =>
        widget.Node is UiRect { ActiveInScene: true } rect
        && HitTest.At(rect.ScreenArea.Center) is { } hit
        && (hit.IsWithin(rect) || rect.IsWithin(hit));

    /// <summary>Clicks the shown label that reads exactly so.</summary>
    public void Click(string text)
    {
        Label label =
            ShownLabels().LastOrDefault(label => label.Text == text)
            ?? throw new PlaytestException($"No label reads \"{text}\". Shown: {string.Join(" | ", ShownTexts())}");
        Click(label.Rect.ScreenArea.Center);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PointerDown(from);
        for (int step = 1; step <= DragSteps; step++)
            PointerMove(Vector2.Lerp(from, to, (float)step / DragSteps));
        PointerUp();
    }

    public void TouchDown(Vector2 point, int slot = 0)
    {
        Devices.Touchscreen[slot].ReportDown(point);
        Step();
    }

    public void TouchMove(Vector2 point, int slot = 0)
    {
        Devices.Touchscreen[slot].ReportPosition(point);
        Step();
    }

    public void TouchUp(int slot = 0)
    {
        Devices.Touchscreen[slot].ReportUp();
        Step();
    }

    /// <summary>Everything that would take a press just now.</summary>
    public UiRect[] ClickableWidgets()
    {
        var screen = new Rect(0, 0, Display.Width, Display.Height);
        List<UiRect> found = [];
        Collect(B.uiCanvas.Node);
        return [.. found];

        void Collect(Node node)
        {
            if (
                node is UiRect rect
                && node.Get<IPointerDown>() is not null
                && screen.Contains(rect.ScreenArea.Center)
                && CanClick(rect)
            )
                found.Add(rect);
            foreach (Node child in node.Children.Where(child => child.Active))
                Collect(child);
        }
    }

    /// <summary>The text of every active label that has any.</summary>
    public IEnumerable<string> ShownTexts() => ShownLabels().Select(label => label.Text).Where(text => text.Length > 0);

    private static IEnumerable<Label> ShownLabels() =>
        Stage
            .TopLevel.SelectMany(node => node.GetAllInChildren<Label>())
            .Where(label => label.Enabled && label.Node.ActiveInScene);

    private static Vector2 PointOn(ISceneObject widget)
    {
        if (widget.Node is not UiRect { ActiveInScene: true } rect)
            throw new PlaytestException($"{widget.Node} is not a widget on screen.");

        Vector2 point = rect.ScreenArea.Center;
        if (!CanClick(rect))
            throw new PlaytestException(
                $"A pointer on {rect} at {point} hits {HitTest.At(point)?.ToString() ?? "nothing"}."
            );
        return point;
    }

    private void PointerDown(Vector2 point)
    {
        if (Options.Phone)
        {
            TouchDown(point);
            return;
        }
        MoveMouse(point);
        Devices.Mouse.Left.Report(true);
        Step();
    }

    private void PointerMove(Vector2 point)
    {
        if (Options.Phone)
            TouchMove(point);
        else
            MoveMouse(point);
    }

    private void PointerUp()
    {
        (Options.Phone ? Devices.Touchscreen[0].Press : Devices.Mouse.Left).Report(false);
        Step();
    }
}
