namespace LumarOrrivane.Engine.Ui.Pointing;

/// <summary>A component that follows a press once it moves. Its ancestors hear nothing of that drag.</summary>
public interface IPointerDrag
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
