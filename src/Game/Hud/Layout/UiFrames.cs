using LumarOrrivane.Engine.Ui;

namespace LumarOrrivane.Hud.Layout;

/// <summary>The way from a widget up to the rectangles that hold it.</summary>
public static class UiFrames
{
    extension(IUiElement element)
    {
        /// <summary>The parent's rectangle.</summary>
        public UiRect Frame => (UiRect)element.Rect.Parent!;

        /// <summary>The grandparent's rectangle.</summary>
        public UiRect OuterFrame => element.Frame.Frame;
    }
}
