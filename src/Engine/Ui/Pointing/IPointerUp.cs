namespace LumarOrrivane.Engine.Ui.Pointing;

/// <summary>A component that hears the end of a press that began on it, wherever the pointer is by then.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}
