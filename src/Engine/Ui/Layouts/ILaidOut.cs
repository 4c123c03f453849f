namespace LumarOrrivane.Engine.Ui.Layouts;

/// <summary>A component that takes part in the layout pass: widths flow down the tree, then sizes flow up.</summary>
public interface ILaidOut
{
    void BeforeChildren() { }

    void AfterChildren();
}
