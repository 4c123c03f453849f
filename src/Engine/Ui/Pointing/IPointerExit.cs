namespace LumarOrrivane.Engine.Ui.Pointing;

/// <summary>A component that hears the pointer leave its rectangle and those below it.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}
