using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Ui;

/// <summary>A component that sits on a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component, IUiElement
{
    public UiRect Rect => (UiRect)Node;
}
