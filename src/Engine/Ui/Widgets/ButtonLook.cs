using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Engine.Ui.Widgets;

/// <summary>The sprites that a button's image wears.</summary>
public sealed record ButtonLook(Sprite? Normal, Sprite? Hover, Sprite? Pressed);
