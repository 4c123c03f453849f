using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Hud.Help;

/// <summary>The help screen.</summary>
public sealed partial class HelpManager : JCore
{
    // TODO: show the screen.
    /// <summary>The player is dragging the view; otherwise it glides to <see cref="targetPosition"/>.</summary>
    public bool scrollRectControlling;
    public float targetPosition;
    public float totalHeight;

    public void Open() { }

    public bool isOpen => false;

    public void Reset() { }
}
