/*
 * Builds the main menu's widget tree and stores the parts that other code drives in b. Build makes
 * a landscape and a portrait page, the help, the settings and the confirmation box, all under one
 * hidden group. Orient then picks the page that matches the screen and must run before
 * MainMenuManager uses b.mainMenuPage. The pages start without entries: the manager spawns those,
 * and Entry describes how one is put together. Painting and Cover also serve the credits screen.
 */
using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Help;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.Hud.Presses;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.State.Settings.Menu;

namespace LumarOrrivane.Meta.Menus;

/// <summary>
/// The main menu. The landscape painting leaves its left third to the lettering and the entries; the portrait one
/// leaves its top to the lettering and its bottom to the entries.
/// </summary>
public static class MainMenuLayout
{
    /// <summary>
    /// Gives the sprite names TitleLight_0 to TitleLight_3. MainMenuManager wraps round by the
    /// array's length, so it follows a change made here.
    /// </summary>
    private const int LightFrames = 4;

    /// <summary>
    /// Both pages are built up front, so turning the screen only switches which one is active. The
    /// whole group stays hidden until MainMenuManager opens the menu.
    /// </summary>
    public static UiRect Build(B b)
    {
        b.splashFrames = [.. Enumerable.Range(0, LightFrames).Select(frame => Sprite.Named($"TitleLight_{frame}"))];
        return Ui.Group(
                "MainMenu",
                Page(portrait: false).Into(out b.lMainMenu),
                Page(portrait: true).Into(out b.pMainMenu),
                HelpLayout.Build(b),
                SettingsLayout.Build(b),
                Confirmation(b).IntoRect(out b.menuConfirmation)
            )
            .Into(out b.mainMenuGroup)
            .Inactive()
            .IntoRect(out b.mainMenu)
            .Rect;
    }

    /// <summary>Shows the twin for the way the screen is held. An open menu must be opened again to fill it.</summary>
    public static void Orient(B b)
    {
        // MainMenuManager reaches the painting and its light frames through this field, so it has
        // to change together with the active twin below.
        b.mainMenuPage = Compatibility.portrait ? b.pMainMenu : b.lMainMenu;
        b.lMainMenu.Node.Active = Compatibility.landscape;
        b.pMainMenu.Node.Active = Compatibility.portrait;
        // The credits share the title painting and must turn with the menu, so their screen has to
        // be built by now as well.
        CreditsLayout.Orient(b);
    }

    /// <summary>The title painting for an orientation.</summary>
    public static Sprite? Painting(bool portrait) => Sprite.Named(portrait ? "TitlePortrait" : "TitleLandscape");

    /// <summary>An image that covers its parent in its own proportions.</summary>
    public static Image Cover(Sprite? sprite = null) =>
        Ui.Image(sprite).Fill().Do(image => image.Mode = ImageMode.Cropped);

    /// <summary>
    /// Makes an entry with no size, key or wording; MainMenuElement.Setup supplies them once it is
    /// spawned. The marker's width starts at 0 for the same reason, as FitMarker works it out from
    /// the text.
    /// </summary>
    public static MainMenuElement Entry()
    {
        // Created ahead of its widgets so that they can be written into its marker and text fields
        // as they are built; it is attached to the finished box at the end.
        var entry = new MainMenuElement();
        return Ui.Box(
                "Entry",
                Vector2.Zero,
                Ui.HitArea("Hit"),
                Ui.Box(
                        "Marker",
                        new(0, 120),
                        Theme.Glow(Palette.Focus.WithAlpha(0.3f), 0).Fill(new Edges(-170, -44)),
                        Gem().Anchored(Anchor.Left),
                        Gem().Anchored(Anchor.Right)
                    )
                    .IntoRect(out entry.marker),
                Theme.Body().Outlined().Unwrapped().Fill(new Edges(90, 4)).Into(out entry.text)
            )
            .Add(entry);
    }

    /// <summary>
    /// Fills a MainMenuPage with the widgets of one orientation. The argument decides the layout,
    /// not the way the screen is held now, because both twins are made in the same pass.
    /// </summary>
    private static MainMenuPage Page(bool portrait)
    {
        var page = new MainMenuPage();
        var lettering = Ui.Image("TitleLettering").Untouchable().With(new ClearOfNotices());
        // The column adds no gap of its own: the spacing of the entries comes from the height that
        // MainMenuManager gives each one.
        var items = Ui.Column(0, Theme.Glow(Palette.Night.WithAlpha(0.75f), 0).Fill(new Edges(-260, -380)).Floating())
            .Wide(portrait ? 1500 : 1040)
            .With(new ClearOfNotices())
            .IntoRect(out page.items);
        // Portrait spreads lettering and entries to the top and bottom of the whole page.
        // Landscape keeps both in one box centred 18.5% of the way across, over the painting's
        // left third. There the lettering ends 170 + 465 = 635 below the top and the entries start
        // at 700; with mobileUI the figures are 555 and 590, which leaves more room for the taller
        // rows.
        var menu = portrait
            ? Ui.Layer("Menu", items.At(Anchor.Bottom, y: 110), lettering.Sized(1440, 620).At(Anchor.Top, y: -130))
            : Ui.Box(
                    "Menu",
                    new(1100, 1920),
                    items.At(Anchor.Top, y: Compatibility.mobileUI ? -590 : -700),
                    lettering.Sized(1080, 465).At(Anchor.Top, y: Compatibility.mobileUI ? -90 : -170)
                )
                .Anchored(new(0.185f, 0.5f));

        // The dimmer and the painting are alternatives: MainMenuManager.Open shows the painting on
        // the title screen and the dimmer over a run. The two covers inside the painting have no
        // sprite yet, since ShowSplashFrames sets their frames and alphas. The page itself stays
        // inactive until Orient chooses it.
        return Ui.Layer(
                portrait ? "MainMenuP" : "MainMenuL",
                Theme.Dimmer(alpha: 0.96f).IntoRect(out page.dimmer),
                Cover(Painting(portrait))
                    .Holding(Cover().Into(out page.splashImage), Cover().Into(out page.splashAnim), Motes(portrait))
                    .IntoRect(out page.splash),
                menu,
                Theme
                    .Caption()
                    .Outlined()
                    .Aligned(TextAlign.Left, VerticalAlign.Bottom)
                    .Sized(640, 110)
                    .At(Anchor.BottomLeft, 44, 28)
                    .Do(label => label.BlocksPointer = true)
                    .With(out DebugHelper _)
                    .Into(out page.version)
            )
            .Inactive()
            .Add(page);
    }

    /// <summary>Specks of Lumar that drift up through the painting.</summary>
    private static UiRect Motes(bool portrait) =>
        Ui.Layer("Motes")
            .With(
                new Particles
                {
                    InUi = true,
                    PlaysOnEnable = true,
                    Additive = true,
                    Color = Palette.Ice.WithAlpha(0.7f),
                    EndColor = Palette.Focus.WithAlpha(0),
                    Rate = 9,
                    Area = portrait ? new(1900, 3000, 0) : new(3400, 1900, 0),
                    Life = (3, 6),
                    Size = (14, 36),
                    Speed = (0, 20),
                    Velocity = new(16, 42, 0),
                }
            );

    /// <summary>
    /// A square of 20 turned by 45 degrees stands on its corner as a diamond, about 28 across.
    /// </summary>
    private static Image Gem() => Ui.Image().Untouchable().Tinted(Palette.Gold).Sized(20, 20).Turned(45);

    /// <summary>
    /// Holds one reusable question. MainMenuManager.SetupConfirmation writes the text and both
    /// answers before each use, and while the box is active the entries behind it ignore hovers and
    /// presses.
    /// </summary>
    private static Image Confirmation(B b) =>
        Theme
            .Dimmer("Confirmation", 0.75f)
            .Holding(
                Theme
                    .Panel(
                        "Panel",
                        new(1400, 580),
                        Theme.Crest(),
                        Theme
                            .Body()
                            .WithFontSize(TypeSize.Heading)
                            .Sized(1200, 220)
                            .At(0, 80)
                            .Into(out b.menuConfirmationDesc),
                        Ui.Row(
                                80,
                                Answer("MenuYes", ButtonKind.Danger, out b.menuConfirmationYes),
                                Answer("MenuNo", ButtonKind.Plain, out b.menuConfirmationNo)
                            )
                            .At(0, -140)
                    )
                    .Scaled(Compatibility.mobileUI ? 1.3f : 1)
            )
            .Inactive();

    /// <summary>
    /// Hands the button's own label back through caption, so that SetupConfirmation can word the
    /// answer later and add the pad's button to it.
    /// </summary>
    private static Button Answer(string name, ButtonKind kind, out Label caption)
    {
        var button = Theme.Button(name, kind: kind).With(out RandomClickHandler _);
        caption = button.Label;
        return button;
    }
}
