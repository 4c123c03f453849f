namespace LumarOrrivane.Engine.Ui.Pointing;

/// <summary>A component that hears the left button or a finger go down on its rectangle, or one below it.</summary>
public interface IPointerDown
{
    /// <summary>False leaves presses to the ancestors.</summary>
    bool TakesPresses => true;

    void OnPointerDown(PointerEvent pointer);
}
