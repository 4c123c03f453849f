/*
 * Builds the guide's screen into the scene holder: a dimmer, one page per orientation and the
 * shoulder-button hints, under a layer that starts inactive. The pages begin without entries;
 * HelpManager spawns them from the template that Build stores, then drives the scroll view. Orient
 * has to run before the screen is shown, because it decides which page is active and where the
 * hints sit.
 */
using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.Text;

namespace LumarOrrivane.Hud.Help;

/// <summary>The guide: beside the main menu's entries in landscape, over them in portrait.</summary>
public static class HelpLayout
{
    public const float EntryWidth = 1340;

    public static UiRect Build(B b)
    {
        // Takes the method, not a finished entry, so that HelpManager can spawn one entry for each
        // heading and paragraph.
        b.helpEntryMB = new(Entry);
        var hints = Theme.Pill("HelpButtons", new(300, 96), Theme.HudText($"{Inline.lb}  {Inline.rb}", 60));
        return Ui.Layer(
                "Help",
                Theme.Dimmer(alpha: 0.97f).IntoRect(out b.helpDimmer),
                Page(portrait: false).Into(out b.lHelpPage),
                Page(portrait: true).Into(out b.pHelpPage),
                hints.IntoRect(out b.helpButtons).Inactive()
            )
            .Inactive()
            .IntoRect(out b.helpScreen);
    }

    /// <summary>Shows the twin for the way the screen is held.</summary>
    public static void Orient(B b)
    {
        b.lHelpPage.Node.Active = Compatibility.landscape;
        // The dimmer goes with the portrait page, which covers the menu; in landscape it stays off
        // so that the entries beside the guide remain clear.
        b.pHelpPage.Node.Active = b.helpDimmer.Active = Compatibility.portrait;
        var window = b.helpPage.Rect;
        // Half the height below the page's position is its lower edge: the landscape page, 1640
        // high at y -20, puts the hints at y -840.
        b.helpButtons.AnchoredPosition = window.AnchoredPosition - new Vector2(0, window.Size.Y / 2);
    }

    private static HelpPage Page(bool portrait)
    {
        var page = new HelpPage();
        var size = portrait ? new Vector2(1720, 2900) : new Vector2(1640, 1640);
        var entries = Ui.Column(0).Padded(new Edges(0, 50)).Gathered(Anchor.Top).IntoRect(out page.entriesTransform);
        return Theme
            .Panel(
                portrait ? "HelpP" : "HelpL",
                size,
                Theme
                    .Scroll<SmoothScrollRectHelp>("Text", size - new Vector2(2 * Theme.PanelPadding, 190), entries)
                    .With(out HelpTapCatcher _)
                    .At(0, -25)
                    .Into(out page.scrollView),
                Theme.Banner(760, Theme.Title().Translated("Guide")),
                Theme.CloseButton().OnPressed(() => J.staticJ.helpManager.Close()).IntoRect(out page.closeButton)
            )
            .At(portrait ? 0 : 660, -20)
            .Rect.Add(page);
    }

    private static HelpEntryMB Entry()
    {
        // The box is given no height here, since that depends on the text; HelpManager sets it
        // after filling the label.
        var entry = new HelpEntryMB();
        return Ui.Box(
                "Entry",
                new(EntryWidth, 0),
                Ui.Label("", TypeSize.Body).Wide(EntryWidth).At(Anchor.Top).Into(out entry.text),
                Theme.Divider(900).At(Anchor.Bottom, y: 12).IntoRect(out entry.divider)
            )
            .Add(entry);
    }
}
