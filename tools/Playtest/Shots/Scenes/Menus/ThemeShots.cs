/*
 * Builds a sheet of the theme's widgets on a canvas of its own and takes a single picture of it.
 * Play puts a plain floor behind two halves: Window, a settings panel with tabs, a scrolling list
 * and buttons, and Samples, a column of cards, bars and slots. Small helpers build the repeated
 * pieces. Widget states such as chosen, focused, disabled or half full are set by hand while the
 * tree is built, since no input reaches the sheet.
 */
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Layouts;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Playtest.Shots.Scenes.Menus;

/// <summary>Every piece of the theme on one sheet, to judge a change of its art.</summary>
public sealed class ThemeShots : ShotScene
{
    /// <summary>
    /// The canvas order, high enough to draw the sheet over the game's own canvases.
    /// </summary>
    private const int AboveTheGame = 1000;
    /// <summary>
    /// One text that puts the rich text through its paces: colour, bold, italic, underline, a link,
    /// an inline sprite and a line break, then Cyrillic, Japanese, Korean and Thai letters, which
    /// show whether the fonts cover those scripts.
    /// </summary>
    private const string Sample =
        "Hurls <color=#ffc94d>3 embers</color> that <b>burn</b> for 120% over <i>four seconds</i>. "
        + "Costs 25 <sprite name=\"Inlines_21\"> and feeds <u><link=\"7\">Kindling</link></u>.\n"
        + "Огненный шар · 火の玉を放つ。 · 불덩이 · ลูกไฟที่ร้อนแรง";

    /// <summary>The kit is shown with texts of its own.</summary>
    public override bool Staged(string picture) => true;

    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        var floor = Ui.Image().Tinted(Color.Hex(0x323a7d)).Fill();
        // The floor comes first among the children, so the window and the samples are drawn over
        // it.
        Stage.Add(Ui.Canvas("Theme", AboveTheGame, floor, Window().At(-760, -30), Samples().At(910, 0)));
        // One step lets the new canvas be laid out and drawn before the picture.
        game.Step();
        shoot("theme");
    }

    /// <summary>
    /// The tabs and the list sit in an inner column with a spacing of 0, so that the tabs touch the
    /// list they belong to, while the outer column keeps 36 between its blocks. One tab is marked
    /// chosen beside two that are not, and the three buttons show the default, primary and danger
    /// kinds.
    /// </summary>
    private static Image Window() =>
        Theme.Panel(
            "Window",
            new(1700, 1660),
            Theme.Banner(900, Theme.Title("Settings")),
            Theme.CloseButton(),
            Ui.Column(
                    36,
                    Ui.Column(
                        0,
                        Ui.Row(
                            8,
                            Theme.Tab("Sound", "Sound").Do(tab => tab.Chosen = true),
                            Theme.Tab("Video", "Video"),
                            Theme.Tab("Keys", "Controls")
                        ),
                        Theme.Inset("List", new(1500, 620), Theme.Scroll("Rows", default, Rows()).Fill(24))
                    ),
                    Theme.Heading("Ember Volley"),
                    Theme.Divider(1100),
                    Theme.Paragraph(Sample).Wide(1440),
                    Ui.Row(
                        40,
                        Theme.Button("Back", "Back"),
                        Theme.Button("Go", "Embark", ButtonKind.Primary),
                        Theme.Button("Reset", "Reset", ButtonKind.Danger)
                    )
                )
                .At(0, -20)
        );

    /// <summary>
    /// Six rows of 120 with five gaps of 12 come to 780, more than the list's height of 620, so the
    /// scroll view has something to scroll. Toggles appear both on and off, and the export button
    /// is given focus by hand.
    /// </summary>
    private static StackLayout Rows() =>
        Ui.Column(
                12,
                Row("Music", Theme.Slider("Music", 560).Do(slider => slider.Show(0.6f))),
                Row("Screen shake", Theme.Toggle("Shake").Do(toggle => toggle.On = true)),
                Row(
                    "Language",
                    Ui.Row(40, Theme.ArrowButton("Less", false), Theme.Body("English"), Theme.ArrowButton("More", true))
                ),
                Row("Export save", Theme.Button("Export", "Go").Sized(260, 96).Do(button => button.Focused = true)),
                Row("Damage numbers", Theme.Toggle("Numbers")),
                Row("Auto-cast", Theme.Toggle("Auto"))
            )
            .Stretching();

    /// <summary>
    /// Puts the label 36 in from the left edge and the control 36 in from the right. The strip asks
    /// for a height of 120 and a width of 0, and the column in Rows stretches its children to its
    /// own width.
    /// </summary>
    private static Image Row(string text, IUiElement control) =>
        Theme.Strip(text, new(0, 120), Theme.Body(text).At(Anchor.Left, 36), control.At(Anchor.Right, -36));

    /// <summary>
    /// The pieces that differ by state stand side by side: a card with the chosen highlight beside
    /// one with a crest, and a plain slot beside a gold one and a highlighted one. The health bar's
    /// fill, 0.74, and its label, "74 / 100", are set apart from each other and must be changed
    /// together.
    /// </summary>
    private static StackLayout Samples() =>
        Ui.Column(
            52,
            Theme.Display("Level Up!"),
            Ui.Row(
                60,
                Card("Frost Ward").Holding(Theme.Highlight(Palette.Chosen)),
                Card("Storm Sigil").Holding(Theme.Crest())
            ),
            Theme.Tooltip(
                "Tip",
                new(1100, 230),
                Ui.Column(8, Theme.Heading("Healing Flask"), Theme.Caption("Restores 40% of your health"))
            ),
            Theme
                .Bar("Health", new(900, 64), Palette.Health)
                .Do(bar => bar.Value = 0.74f)
                .Holding(Theme.HudText("74 / 100", TypeSize.Caption)),
            Ui.Row(
                28,
                Slot("E"),
                Slot("LMB").Do(slot => slot.Backing.Color = Palette.Gold),
                Slot("Space").Do(slot => slot.Highlight.Node.Active = true),
                Theme.Plate("Zone", new(320, 112), Theme.HudText("Zone 3")),
                Theme.Button("Off", "Locked").Wide(320).Do(button => button.Interactable = false)
            ),
            Theme.Bar("Level", new(1100, 40), Palette.Chosen).Do(bar => bar.Value = 0.3f)
        );

    /// <summary>
    /// The title serves as both the node's name and the heading. The two cards share the rest, so
    /// what the caller adds with Holding is what tells them apart.
    /// </summary>
    private static Image Card(string title) =>
        Theme.Card(
            title,
            new(600, 780),
            Ui.Column(
                20,
                Theme.Medallion(240, Theme.Glow(Palette.Ice, 220), Ui.Icon(Sprite.Named("UiKnob"), 130)),
                Theme.Heading(title),
                Theme.Divider(440),
                Theme.Body("Chills every foe that strikes you for 2.5 seconds.").Wide(480)
            )
        );

    /// <summary>
    /// The key is the slot's name and also the text of the pill on its bottom edge; "Space" is the
    /// longest of the three and tests the pill's width of 140.
    /// </summary>
    private static ThemeSlot Slot(string key) =>
        Theme
            .Slot(key, 160, Sprite.Named("UiKnob"))
            .Holding(Theme.Pill("Key", new(140, 56), Theme.HudText(key, 36)).Anchored(Anchor.Bottom));
}
