/*
 * Keeps a tab's button look and label colour in step through one flag, Chosen, whose setter swaps
 * both. It handles no press itself, so other code must set the flag.
 */
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Hud.Theming;

/// <summary>One tab of a row, lit while it is the chosen one.</summary>
public sealed class ThemeTab(Button button, Label label) : UiComponent
{
    private readonly ButtonLook idle = new(
        Sprite.Named("UiTab"),
        Sprite.Named("UiTabHover"),
        Sprite.Named("UiTabHover")
    );
    private readonly ButtonLook chosen = new(
        Sprite.Named("UiTabChosen"),
        Sprite.Named("UiTabChosen"),
        Sprite.Named("UiTabChosen")
    );

    public Button Button => button;
    public Label Label => label;

    public bool Chosen
    {
        get;
        set
        {
            field = value;
            button.Look = value ? chosen : idle;
            label.Color = value ? Palette.Text : Palette.Muted;
        }
    }

    /// <summary>
    /// Goes through the setter, so a tab starts with the idle look and muted label; a choice made
    /// before attaching is lost.
    /// </summary>
    protected override void OnAttach() => Chosen = false;
}
