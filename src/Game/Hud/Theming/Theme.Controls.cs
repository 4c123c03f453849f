using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Hud.Messages;

namespace LumarOrrivane.Hud.Theming;

// Buttons, tabs, bars and the other things that the player works.
public static partial class Theme
{
    private const float ButtonGlow = 16;
    private const float ButtonLip = 8;
    private const float ScrollbarWidth = 28;
    private const float ScrollbarGap = 20;

    /// <summary>
    /// 440 x 120 until sized. Its first child is its face, which holds the label. A caption may break into two lines,
    /// but one that names a key or a pad's button, such as "(A) to Go", reads as one phrase: it shrinks to fit on one
    /// line instead, whoever writes it and whenever.
    /// </summary>
    public static Button Button(string name, string text = "", ButtonKind kind = ButtonKind.Plain) =>
        ButtonWith(
                name,
                kind,
                HudText(text, TypeSize.Button)
                    .Do(label => (label.Wrap, label.KeepsWhole) = (true, Inline.NamesAControl))
                    .Fill(new(32, 10 + ButtonLip, 32, 10))
            )
            .Sized(440, 120);

    /// <summary>
    /// Every caption shrinks to fit on one line instead of breaking, with or without a control in it: a button too
    /// small for two lines at a size that reads would otherwise break it into two small ones.
    /// </summary>
    public static Button OnOneLine(this Button button) => button.Do(b => b.Label.Wrap = false);

    /// <summary>A square button with a picture.</summary>
    public static Button IconButton(string name, Sprite? icon, float size = 112, ButtonKind kind = ButtonKind.Plain)
    {
        float margin = size * 0.2f;
        var picture = Ui.Icon(icon, size).Fill(new(margin, margin + ButtonLip / 2, margin, margin - ButtonLip / 2));
        return ButtonWith(name, kind, picture).Sized(size, size);
    }

    public static Button ArrowButton(string name, bool pointsRight, float size = 96) =>
        IconButton(name, Sprite.Named("UiArrow"), size)
            .Do(button => button.Rect.Children[0].SetScale(pointsRight ? 1 : -1, 1));

    /// <summary>
    /// A cross on the top right corner of its parent. It reaches out of a panel's corner, so a notice keeps clear of it
    /// as of the panel.
    /// </summary>
    public static Button CloseButton(string name = "Close") =>
        IconButton(name, Sprite.Named("UiCross"), kind: ButtonKind.Danger)
            .Anchored(Anchor.TopRight)
            .At(-28, -28)
            .Floating()
            .With(new ClearOfNotices());

    /// <summary>400 x 112 until sized.</summary>
    public static ThemeTab Tab(string name, string text = "") =>
        Ui.Image("UiTab")
            .Named(name)
            .Sized(400, 112)
            .Into(out Image image)
            .Holding(HudText(text, TypeSize.Button).Fill(new(28, 12, 28, 12)).Into(out Label label))
            .Rect.Add(new ThemeTab(image.Rect.Add(new Button { Image = image }), label));

    /// <summary>A full bar in a colour. From 36 high up.</summary>
    public static ThemeBar Bar(string name, Vector2 size, Color color)
    {
        float inset = MathF.Min(10, size.Y * 0.18f);
        var fill = Ornament("UiBarFill").Named("Fill").Tinted(color).Pivoted(Anchor.Left).Fill();
        return Surface("UiBarTrack", name, size, [Ui.Layer("Room", fill).Fill(inset)]).Rect.Add(new ThemeBar(fill));
    }

    /// <summary>The look of a slider, at 0. Whoever owns the value handles the pointer.</summary>
    public static ThemeSlider Slider(string name, float width)
    {
        const float Height = 44;
        var fill = Ornament("UiBarFill").Named("Fill").Tinted(Palette.Chosen).At(Anchor.Left, ThemeSlider.Inset);
        var knob = Ui.Image("UiKnob").Named("Knob").Anchored(Anchor.Left);
        var grip = Ui.HitArea("Grip").Fill(new Edges(-24, -24));
        var track = Surface(
            "UiBarTrack",
            name,
            new(width, Height),
            [grip, fill.Tall(Height - 2 * ThemeSlider.Inset), knob]
        );
        return track.Rect.Add(new ThemeSlider(fill.Rect, knob.Rect)).Do(slider => slider.Show(0));
    }

    /// <summary>The look of a tick box, unticked. Whoever owns the value handles the pointer.</summary>
    public static ThemeToggle Toggle(string name, float size = 84)
    {
        var check = Ornament("UiCheck").Named("Check").Fill(new(6, 8, -6, -8)).Inactive();
        return Plate(name, new(size), check).Rect.Add(new ThemeToggle(check));
    }

    /// <summary>A square socket for an icon.</summary>
    public static ThemeSlot Slot(string name, float size, Sprite? icon = null) =>
        Surface(
            "UiSlot",
            name,
            new(size),
            [
                Ornament("UiSlotFill").Named("Backing").Tinted(Color.Clear).Fill().Into(out Image backing),
                Ui.Icon(icon, size).Named("Icon").Untouchable().Fill(size * 0.13f).Into(out Image picture),
                Highlight(Palette.Focus).Inactive().Into(out Image highlight),
            ]
        )
            .Rect.Add(new ThemeSlot(backing, picture, highlight));

    /// <summary>A scroll view with the children "Viewport" and "Scrollbar". The bar takes 48 of its width.</summary>
    public static ScrollView Scroll(string name, Vector2 size, IUiElement content) =>
        Scroll<ScrollView>(name, size, content);

    /// <inheritdoc cref="Scroll(string, Vector2, IUiElement)"/>
    public static TView Scroll<TView>(string name, Vector2 size, IUiElement content)
        where TView : ScrollView, new()
    {
        var view = Ui.Scroll<TView>(name, size, content);
        view.Viewport.Fill(new(0, 0, ScrollbarWidth + ScrollbarGap, 0));
        view.Scrollbar = Scrollbar().Under(view.Rect);
        return view;
    }

    /// <summary>A scrollbar down the right side of its parent.</summary>
    public static Scrollbar Scrollbar()
    {
        var thumb = Ui.Image("UiScrollThumb").Named("Thumb").Across(Anchor.Top);
        var track = Surface("UiScrollTrack", "Scrollbar", new(ScrollbarWidth, 0), [thumb]).Rect;
        (track.AnchorMin, track.AnchorMax, track.Pivot) = (Anchor.BottomRight, Anchor.TopRight, Anchor.Right);
        return track.Add(new Scrollbar { Thumb = thumb.Rect });
    }

    private static Button ButtonWith(string name, ButtonKind kind, Graphic content)
    {
        var look = LookOf(kind);
        var image = Ui.Image(look.Normal).Named(name).Holding(Ui.Layer("Face", content));
        image.Outset = ButtonGlow;
        return image.Rect.Add(
            new Button
            {
                Image = image,
                Content = content,
                Look = look,
            }
        );
    }

    private static ButtonLook LookOf(ButtonKind kind)
    {
        string sprite = kind == ButtonKind.Plain ? "UiButton" : $"UiButton{kind}";
        return new(Sprite.Named(sprite), Sprite.Named(sprite + "Hover"), Sprite.Named(sprite + "Pressed"));
    }
}
