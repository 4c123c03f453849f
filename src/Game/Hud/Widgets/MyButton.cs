/*
 * Adds the look of being held or greyed out to a Button on the same node. Pointer events pass a
 * test of the input device and then reach OnPressed or OnReleased, which move the first child, the
 * face. Enable and Disable both go through Show, which resets the face, paints the labels and the
 * image, and sets whether the Button reacts. The node therefore needs a Button, an Image and at
 * least one child.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Hud.Widgets;

/// <summary>Makes a button's face sink while it is held, and greys the button out. A press leaves tooltips open.</summary>
public sealed class MyButton : UiComponent, IPointerDown, IPointerUp, IPointerDrag
{
    private const float SinkDepth = 8;

    public static Color Grey => new(0.5f, 0.5f, 0.5f, 1);

    public string text
    {
        get => Button.Label.Text;
        set => Button.Label.Text = value;
    }

    public Label Label => Button.Label;

    private Button Button => Node.Get<Button>()!;
    private Node Face => Node.Children[0];

    /// <summary>
    /// With a mouse the touchscreen is not read at all; with touch, the face sinks only if the
    /// first touch is down.
    /// </summary>
    public static bool CheckIfFirstPointerDown() => Compatibility.mouseInput || Devices.Touchscreen[0].Press.IsDown;

    public void Disable() => Show(false, Grey);

    public void Enable() => Enable(Color.White);

    /// <summary>Enables it with its first label in a colour.</summary>
    public void Enable(Color color)
    {
        // Show paints all the labels, so the chosen colour has to come after it.
        Show(true, Color.White);
        Node.GetInChildren<Label>()?.Color = color;
    }

    public void SetInteractable(bool flag) => SetInteractable(flag, Color.White);

    /// <summary>
    /// The colour counts only when enabling, as Disable paints in Grey.
    /// </summary>
    public void SetInteractable(bool flag, Color color)
    {
        if (flag)
            Enable(color);
        else
            Disable();
    }

    public void OnPressed()
    {
        if (Button.Interactable)
            Face.SetLocalPosition(0, -SinkDepth, 0);
    }

    public void OnReleased() => Face.SetLocalPosition(0, 0, 0);

    public void OnPointerDown(PointerEvent pointer)
    {
        var input = J.staticJ.inputController;
        input.UIElementPressed(pointer);
        // Set after the call above, so that false is what stands.
        input.closeTooltips = false;
        if (CheckIfFirstPointerDown())
            OnPressed();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (Compatibility.mouseInput || !Devices.Touchscreen[0].Press.IsDown)
            OnReleased();
    }

    /// <summary>Absorbs the drag, so that a list behind the button stays put.</summary>
    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) => OnPointerUp(pointer);

    private static void TintLabels(Node node, Color color)
    {
        node.Get<Label>()?.Color = color;
        foreach (var child in node.Children)
            TintLabels(child, color);
    }

    private void Show(bool interactable, Color color)
    {
        // A button that changes state while held would otherwise stay sunk until the pointer
        // lifts.
        OnReleased();
        TintLabels(Node, color);
        Button.Interactable = interactable;
        Node.Get<Image>()!.Color = color;
    }
}
