using System.Numerics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Ui.Pointing;

/// <summary>Turns the state of the mouse or one finger into events, each for the nearest ancestor that handles it.</summary>
internal sealed class Pointer(bool isTouch)
{
    private const float DragThresholdPixels = 8;

    private readonly PointerEvent state = new() { IsTouch = isTouch };
    private Node? hovered;
    private Node? pressTarget;
    private Node? dragTarget;
    private bool dragging;

    /// <summary>The pointer was put aside: until it moves it enters nothing, then what it is over anew.</summary>
    private bool parked;

    public UiRect? Hit => state.Hit;

    /// <summary>What was hit when the press that is still held began.</summary>
    public UiRect? Pressed { get; private set; }

    public void Step(Vector2 position, Control button, float wheel)
    {
        bool present = !isTouch || button.IsDown || button.WentUp;
        bool moved = position != state.Position;
        state.Position = position;
        state.Wheel = wheel;
        Hover(present ? HitTest.At(position) : null, pointing: moved || button.WentDown || wheel != 0);

        if (button.WentDown)
            Press();
        else if (button.IsDown && moved)
            Drag();
        else if (button.WentUp)
            Release();

        if (wheel != 0)
            Send<IPointerWheel>(Nearest(static c => c is IPointerWheel), static (h, e) => h.OnScroll(e));
    }

    /// <summary>Lets what lies under the pointer be entered again the next time that the pointer moves.</summary>
    public void Reenter() => parked = true;

    /// <param name="pointing">The pointer moved, pressed or scrolled in this step.</param>
    private void Hover(UiRect? hit, bool pointing)
    {
        state.Hit = hit;
        var target = Nearest(static c => c is IPointerEnter or IPointerExit);

        // What comes to lie under a pointer put aside is left, but not entered until the pointer moves.
        if (parked && !pointing && target != hovered)
            target = null;
        bool reenter = parked && pointing;
        parked &= !pointing;
        if (target == hovered && !reenter)
            return;

        var left = target == hovered ? null : hovered;
        hovered = target;
        Send<IPointerExit>(left, static (h, e) => h.OnPointerExit(e));
        Send<IPointerEnter>(target, static (h, e) => h.OnPointerEnter(e));
    }

    private void Press()
    {
        Pressed = state.Hit;
        state.PressPosition = state.Position;
        dragTarget = Nearest(static c => c is IPointerDrag);
        pressTarget = Nearest(static c => c is IPointerDown { TakesPresses: true } or IPointerUp);
        Send<IPointerDown>(pressTarget, static (h, e) => h.OnPointerDown(e));
    }

    private void Drag()
    {
        if (!dragging)
        {
            if (Vector2.Distance(state.Position, state.PressPosition) < DragThresholdPixels)
                return;
            dragging = true;
            Send<IPointerDrag>(dragTarget, static (h, e) => h.OnBeginDrag(e));
        }
        Send<IPointerDrag>(dragTarget, static (h, e) => h.OnDrag(e));
    }

    private void Release()
    {
        Send<IPointerUp>(pressTarget, static (h, e) => h.OnPointerUp(e));
        if (dragging)
            Send<IPointerDrag>(dragTarget, static (h, e) => h.OnEndDrag(e));
        dragging = false;
        pressTarget = dragTarget = Pressed = null;
    }

    private Node? Nearest(Func<Component, bool> handles)
    {
        for (Node? node = state.Hit; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component.Enabled && handles(component))
                    return node;
            }
        }
        return null;
    }

    private void Send<THandler>(Node? node, Action<THandler, PointerEvent> call)
    {
        // A handler may add components, or hide its own node.
        for (int i = 0; node is { ActiveInScene: true } && i < node.ComponentSpan.Length; i++)
        {
            try
            {
                if (node.ComponentSpan[i] is { Enabled: true } and THandler handler)
                    call(handler, state);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
