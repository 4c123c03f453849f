using LumarOrrivane.Engine.Ui;

namespace LumarOrrivane.Hud.Help;

/// <summary>The guide's window for one orientation, with its own entries and its own place in them.</summary>
public sealed class HelpPage : UiComponent
{
    public SmoothScrollRectHelp scrollView = null!;
    public UiRect entriesTransform = null!;
    public UiRect closeButton = null!;

    public bool IsBuilt => entriesTransform.Children.Count > 0;

    public void Clear()
    {
        while (IsBuilt)
            entriesTransform.Children[^1].Despawn();
    }
}
