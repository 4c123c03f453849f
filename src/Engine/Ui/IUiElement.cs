using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Ui;

/// <summary>A rectangle, or a component on one: what the builder kit places and nests.</summary>
public interface IUiElement : ISceneObject
{
    UiRect Rect { get; }
}
