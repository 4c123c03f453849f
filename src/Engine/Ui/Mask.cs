namespace LumarOrrivane.Engine.Ui;

/// <summary>Cuts off, for the eye and the pointer, whatever reaches out of its rectangle.</summary>
public sealed class Mask : UiComponent;
