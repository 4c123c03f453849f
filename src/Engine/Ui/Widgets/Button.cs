using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Layouts;
using LumarOrrivane.Engine.Ui.Pointing;

namespace LumarOrrivane.Engine.Ui.Widgets;

/// <summary>Acts when the pointer goes down on it, and shows whether it is hovered or held.</summary>
public sealed class Button : UiComponent, IPointerDown, ILaidOut
{
    /// <summary>While nobody listens, presses go to the node's other components or its ancestors.</summary>
    public event Action? Pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>Shows the hover look without a pointer, for a gamepad's focus.</summary>
    public bool Focused { get; set; }

    public Image? Image { get; set; }

    /// <summary>The label or icon, which dims along with the image.</summary>
    public Graphic? Content { get; set; }
    public ButtonLook? Look { get; set; }

    /// <summary>The first label below the button.</summary>
    public Label Label => Node.GetInChildren<Label>()!;

    bool IPointerDown.TakesPresses => Pressed is not null;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Interactable && GroupsAllow())
            Pressed?.Invoke();
    }

    void ILaidOut.AfterChildren()
    {
        if (Image is null || Look is null)
            return;

        Image.Dimmed = !Interactable;
        Content?.Dimmed = !Interactable;
        if (Interactable && Pointers.IsPressing(Node) && GroupsAllow())
            Image.Sprite = Look.Pressed;
        else if (Interactable && (Focused || Pointers.IsOver(Node)) && GroupsAllow())
            Image.Sprite = Look.Hover;
        else
            Image.Sprite = Look.Normal;
    }

    private bool GroupsAllow()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Get<UiGroup>() is { Enabled: true, Interactable: false })
                return false;
        }
        return true;
    }
}
