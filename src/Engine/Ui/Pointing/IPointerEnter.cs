namespace LumarOrrivane.Engine.Ui.Pointing;

/// <summary>A component that hears the pointer come over its rectangle, or one below it.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}
