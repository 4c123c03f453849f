using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Run.Map.Paths;
using LumarOrrivane.State;

namespace LumarOrrivane.Run.Map.Window;

/// <summary>The pooled pieces of the map: its nodes, and the dots between them.</summary>
public static class MapTemplates
{
    private const float DiscSize = 232;
    private const float DotSize = 62;
    private const float IconScale = 0.48f;
    private const float BossScale = 1.45f;

    /// <summary>A boss's larger disc is raised, to keep it off the dot below.</summary>
    private const float BossLift = 48;

    public static MapNode Node()
    {
        var node = new MapNode();
        var body = Ui.Box(
            "Body",
            new(DiscSize),
            Theme.Glow(Palette.Chosen.WithAlpha(0.75f), 480).IntoRect(out node.halo),
            Ui.Image("MapDisc").Fill().Untouchable().Into(out node.backing),
            Ui.Icon(null, 300).Untouchable().Into(out node.highlighter),
            Ui.Icon(null, 300).Untouchable().Scaled(IconScale).Into(out node.icon),
            Ui.Image("MapVisited").At(74, -70).Untouchable().IntoRect(out node.checkmark)
        );
        return Ui.HitArea("MapNode")
            .Anchored(Anchor.Center)
            .Sized(300, 300)
            .Holding(body)
            .IntoRect(out node._transform)
            .Rect.Add(node);
    }

    public static ConnectorNob Dot()
    {
        var nob = new ConnectorNob();
        return Ui.Icon(null, DotSize)
            .Named("Dot")
            .Untouchable()
            .Into(out nob.imageA)
            .IntoRect(out nob._transform)
            .Rect.Add(nob);
    }

    /// <summary>Gives a node the disc of its kind, so that the stops stand out at a glance.</summary>
    public static void Dress(MapNode node)
    {
        node.backing.Sprite = Sprite.Named(DiscOf(node.type));
        node.backing.Frame.Scaled(node.IsBoss ? BossScale : 1).At(0, node.IsBoss ? BossLift : 0);
    }

    private static string DiscOf(ID kind) =>
        kind switch
        {
            ID.MapShop => "MapDiscShop",
            ID.MapRest => "MapDiscRest",
            ID.MapRandomEvent => "MapDiscForge",
            ID.MapBoss1 or ID.MapBoss2 => "MapDiscBoss",
            _ => "MapDisc",
        };
}
