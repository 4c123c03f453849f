/*
 * Watches the mouse over the tome's detail text and opens a tooltip for the trinket link under it.
 * TomeManager passes on Update and Close. The object itself is what the tooltip describes, so it
 * takes on the id of each linked trinket in turn.
 */
using System.Globalization;
using LumarOrrivane.Controls;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Tome;

/// <summary>Describes the trinket whose name the mouse is over, in an archetype's text.</summary>
public sealed class TrinketLinkTip : JCore
{
    private TooltipWindow? window;
    private string? shownLink;

    public override UiRect rtransform => b.tomeLinkMarker;

    public override string TitleText() => Name;

    public override string SubTitleText() => S.s("Trinket");

    public override string DescText(bool altText) => Desc;

    /// <summary>
    /// Window and link are forgotten together, so Update can open a tooltip again for the same
    /// name.
    /// </summary>
    public override bool TooltipClosed()
    {
        (window, shownLink) = (null, null);
        return true;
    }

    public override void Update()
    {
        bool pointing = inputController.inputMode == InputMode.km && !b.mainMenu.Active;
        string? link = pointing ? b.tomeItemInfo.LinkAt(Devices.Mouse.Position)?.Id : null;
        // An unchanged link leaves the open tooltip alone instead of spawning one every frame.
        if (link == shownLink)
            return;
        Close();
        if (link is null)
            return;

        id = (ID)int.Parse(link, CultureInfo.InvariantCulture);
        // Converts the mouse position to canvas units measured from the centre: at a scale of 2,
        // an x of 1000 with a half width of 400 gives 100.
        rtransform.AnchoredPosition = Devices.Mouse.Position / ScreenInfo.screenScale - ScreenInfo.halfScreen;
        (window, shownLink) = (b.tooltipWindow.Spawn().Setup(j, this), link);
    }

    public override void Close() => window?.FreeFor(this);
}
