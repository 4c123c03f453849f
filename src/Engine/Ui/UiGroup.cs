namespace LumarOrrivane.Engine.Ui;

/// <summary>Fades, disables or lets the pointer through everything on and below its rectangle.</summary>
public sealed class UiGroup : UiComponent
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Whether the buttons below respond.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
