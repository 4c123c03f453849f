/*
 * Assembles the widgets of a gear icon and ties them to a GearUIItem. Icon creates the item first,
 * because the widgets are stored in its fields as they are built, and adds it to the finished box
 * at the end. Badge supplies the round corner pictures, which start without a sprite.
 */
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Theming;

namespace LumarOrrivane.Hud.Equipment;

/// <summary>The look of an item's icon: its picture on its rarity's frame, with badges on the corners.</summary>
public static class GearIconTemplate
{
    /// <summary>
    /// A badge is nested: a rim of 56, an ink disc of 50 that leaves 3 of the rim visible on each
    /// side, and a picture of 46.
    /// </summary>
    private const float BadgeSize = 56;
    private const float BadgeOffset = 46;

    public static GearUIItem Icon()
    {
        var item = new GearUIItem();
        return Ui.Box(
                "Gear",
                new(GearUIItem.Size),
                Ui.Image().Named("Backing").Fill().Into(out item.backing),
                Ui.Icon(null, GearUIItem.SpriteSize).Untouchable().Into(out item.icon),
                Theme.Highlight(Palette.Focus).Into(out item.highlighter),
                Badge("Trigger", out item.triggerSpellIcon).At(-BadgeOffset, -BadgeOffset),
                Badge("Bonus", out item.bonusSpellIcon).At(BadgeOffset, -BadgeOffset),
                Badge("Reward", out item.sigilRewardIcon).At(BadgeOffset, -BadgeOffset),
                Theme.Pill("Level", new(58, 44), Theme.HudText(size: 36).Fill(2).Into(out item.text)).At(-42, 48),
                Ui.Icon(Sprite.Named("HudMarker"), 48).Untouchable().At(50, 50).Into(out item.newIndicator),
                Ui.Icon(Sprite.Named("UiCross"), GearUIItem.SpriteSize)
                    .Tinted(Palette.Danger)
                    .Untouchable()
                    .Into(out item.X)
            )
            .IntoRect(out item._transform)
            .Add(item);
    }

    /// <summary>
    /// Returns the whole disc for placing, while picture receives the inner icon, which is the part
    /// whose sprite changes.
    /// </summary>
    private static Image Badge(string name, out Image picture) =>
        Theme
            .Disc(Palette.PanelEdge, BadgeSize)
            .Named(name)
            .Holding(
                Theme.Disc(Palette.Ink, BadgeSize - 6),
                Ui.Icon(null, BadgeSize - 10).Untouchable().Into(out picture)
            );
}
