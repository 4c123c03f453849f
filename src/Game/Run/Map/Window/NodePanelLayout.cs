/*
 * Builds the node panel's widgets once and then refits them for each selection. Build creates the
 * panel component and fills its fields through out arguments while the tree is put together,
 * leaving the backing and the figures' plate at zero size. Arrange gives them their sizes and
 * places, so it has to run before the panel looks right. MapNodePlaceholder.SelectNode calls it
 * after switching the figures' plate on or off, because the travel button's place depends on that.
 */
using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Theming;

namespace LumarOrrivane.Run.Map.Window;

/// <summary>The node panel: what the place is, who lives there, the way to go and how hard it is.</summary>
public static class NodePanelLayout
{
    private const float Height = 290;
    private const float TextWidth = 500;

    /// <summary>What the extend button leaves of the figures' plate, both sides together: its caption needs the width.</summary>
    private const float ExtendMargin = 24;
    private const float ExtendHeight = 130;

    public static MapNodePlaceholder Build()
    {
        // The portraits must exist before Details lays them out in a row. SelectNode fills one
        // portrait for each of the zone's first mobs, so three show the common kinds and leave out
        // the guardian, which comes fourth.
        var panel = new MapNodePlaceholder { mobs = [Portrait(), Portrait(), Portrait()] };
        return Ui.Box(
                "NodePanel",
                new(0, Height),
                Theme.Tooltip("Backing", Vector2.Zero).IntoRect(out panel.backing),
                Details(panel).IntoRect(out panel.details),
                Theme
                    .Button("Go!", kind: ButtonKind.Primary)
                    .OnOneLine()
                    .OnPressed(panel.OnBottomButton)
                    .Into(out panel.travelButton),
                Theme
                    .Plate(
                        "Figures",
                        Vector2.Zero,
                        Theme.Body().WithFontSize(42).Unwrapped().Fill(new Edges(20, 10)).Into(out panel.statsText),
                        Theme.Button("Extend").OnOneLine().OnPressed(panel.OnBottomButton2).Into(out panel.button2)
                    )
                    .IntoRect(out panel.statsBacking)
            )
            .At(Anchor.Bottom, y: 64)
            .IntoRect(out panel.root)
            .Add(panel);
    }

    /// <summary>Fits the panel to the way the screen is held, and to whether it shows any figures.</summary>
    public static void Arrange(MapNodePlaceholder panel)
    {
        bool portrait = Compatibility.portrait;
        panel.Scaled(portrait ? 1.5f : 1);
        if (portrait)
        {
            panel.backing.Sized(1200, Height);
            // The left pivot set in Details makes this x the block's left edge: 40 units inside
            // half the backing's width here, 45 on a wide screen.
            panel.details.At(-560, 0);
            panel.mobRow.At(Anchor.TopRight, 620, -6).Scaled(0.62f);
            panel.travelButton.Sized(380, 112).At(370, -68);
            panel.mapNodeDesc.Wide(720);
            // The plate floats above the backing here: its lower edge is at 250 - 96.5 = 153.5,
            // and the backing's top at 145. The travel button can therefore keep one place whether
            // the plate shows or not.
            panel.statsBacking.Sized(309, 193).At(445, 250);
        }
        else
        {
            panel.backing.Sized(1860, Height);
            panel.details.At(-885, 0);
            panel.mobRow.At(Anchor.Right, 490, -11.5f).Scaled(1);
            // Without the plate the button takes the right end, from 540 to 890. With it, the
            // plate covers 514 to 890 and the button moves to 135 to 485.
            panel.travelButton.Sized(350, 150).At(panel.statsBacking.Active ? 310 : 715, -11.5f);
            panel.mapNodeDesc.Wide(990);
            panel.statsBacking.Sized(376, 193).At(702, -11.5f);
        }
        // This reads the plate's width, so it must follow the sizing above: 309 gives 285, and 376
        // gives 352.
        panel.button2.Sized(panel.statsBacking.Size.X - ExtendMargin, ExtendHeight);
    }

    /// <summary>
    /// The reward and the description overlap on purpose of space, as SelectNode leaves one of them
    /// empty: combat zones fill the reward, other nodes the description.
    /// </summary>
    private static UiRect Details(MapNodePlaceholder panel) =>
        Ui.Box(
                "Details",
                new(TextWidth, Height - 40),
                Line(Theme.Caption(), 50, y: 0).Into(out panel.zoneText),
                Line(Theme.Heading().Unwrapped(), 84, y: -46).Into(out panel.mapNodeTitle),
                Line(Theme.Body().Unwrapped(), 100, y: -136).Into(out panel.rewardText),
                Line(Theme.Body().WithFontSize(44), 110, y: -132).Into(out panel.mapNodeDesc),
                Ui.Row(12, [.. panel.mobs.Select(mob => Theme.Inset("Mob", new(150, 193), mob))])
                    .IntoRect(out panel.mobRow)
            )
            .Pivoted(Anchor.Left);

    private static Label Line(Label label, float height, float y) =>
        label.Aligned(TextAlign.Left).Sized(TextWidth, height).At(Anchor.TopLeft, y: y);

    private static Image Portrait() => Ui.Icon(null, 160).Untouchable();
}
