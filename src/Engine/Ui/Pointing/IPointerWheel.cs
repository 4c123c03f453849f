namespace LumarOrrivane.Engine.Ui.Pointing;

/// <summary>A component that hears the wheel turn over its rectangle, or one below it.</summary>
public interface IPointerWheel
{
    void OnScroll(PointerEvent pointer);
}
