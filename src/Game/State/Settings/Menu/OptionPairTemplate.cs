using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Theming;

namespace LumarOrrivane.State.Settings.Menu;

/// <summary>Builds a settings row with every kind of control on it. The row shows the one that it needs.</summary>
public static class OptionPairTemplate
{
    private const float Margin = 36;
    private const float ControlWidth = 680;
    private const float ControlHeight = 76;
    private const float PercentWidth = 180;

    /// <summary>How much larger the controls are for a finger than for the mouse.</summary>
    private const float TouchScale = 1.4f;

    /// <summary>How far a row's band reaches into the gaps above and below it.</summary>
    private const float BandOverhang = 10;

    /// <summary>
    /// On a phone a binding's box shows no more than a glyph, and gives this much of its left side to the label, which
    /// is long in some languages.
    /// </summary>
    private const float BindingTrim = 120;

    private static float Scale => Compatibility.mobileUI ? TouchScale : 1;

    /// <summary>Shares the row between the label and the control as the row's kind needs.</summary>
    public static void Shape(OptionPair row, bool binding)
    {
        float trim = binding && Compatibility.mobileUI ? BindingTrim : 0;
        row.toggle.Fill(new Edges(trim, 0, 0, 0));
        row.descText.Fill(LabelEdges(trim));
    }

    /// <param name="trim">What the control gives up on its left, before it is scaled.</param>
    private static Edges LabelEdges(float trim) =>
        new(Margin, -BandOverhang, (ControlWidth - trim) * Scale + 2 * Margin, -BandOverhang);

    public static Template<OptionPair> Create() => new(Build);

    private static OptionPair Build()
    {
        var row = new OptionPair();
        var band = new Edges(0, -BandOverhang);
        return Ui.Box(
                "OptionPair",
                Vector2.Zero,
                Theme.Strip("Band", Vector2.Zero, Theme.Rim(Palette.Focus).Into(out row.highlight)).Fill(band),
                Theme
                    .Text("", Compatibility.mobileUI ? TypeSize.Heading : TypeSize.Body, Palette.Text)
                    .Aligned(TextAlign.Left)
                    .Fill(LabelEdges(0))
                    .Into(out row.descText),
                Ui.Box(
                        "Control",
                        new(ControlWidth, ControlHeight),
                        Theme.Toggle("Checkbox", ControlHeight).Into(out row.checkbox),
                        Slider(row),
                        ValueBox(row),
                        Theme.Button("Go").Sized(300, ControlHeight + 16).Into(out row.button)
                    )
                    .At(Anchor.Right, -Margin)
                    .Scaled(Scale)
            )
            .Add(row);
    }

    private static UiRect Slider(OptionPair row) =>
        Ui.Layer(
                "Slider",
                Theme.Slider("Track", ControlWidth - PercentWidth).At(Anchor.Left).Into(out row.sliderBacking),
                Theme
                    .HudText()
                    .Aligned(TextAlign.Right)
                    .Sized(PercentWidth - 40, ControlHeight)
                    .At(Anchor.Right)
                    .Into(out row.sliderText)
            )
            .Into(out row.slider);

    private static UiRect ValueBox(OptionPair row) =>
        Ui.Layer(
                "Value",
                Theme.Inset("Backing", Vector2.Zero).Fill(new Edges(0, 3)),
                Theme.Body().Unwrapped().Fill(new Edges(ControlHeight + 16, 0)).Into(out row.toggleText),
                Theme.ArrowButton("Left", false, ControlHeight + 8).At(Anchor.Left).IntoRect(out row.toggleLeft),
                Theme.ArrowButton("Right", true, ControlHeight + 8).At(Anchor.Right).IntoRect(out row.toggleRight)
            )
            .Into(out row.toggle);
}
