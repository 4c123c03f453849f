using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.World.Tiles.Templates;

/// <summary>The things that the wizard uses: chests, shrines, stations and the bell.</summary>
internal static class StationTemplates
{
    /// <summary>Five parts of the chest, then the backing of what it holds, and the thing itself.</summary>
    public static void Chest(TileBuilder t)
    {
        t.Layers(t.Middle(), null, null, null, null, null);
        Node aboveLid = t.Group(y: 0.25f);
        Upright(t.Add(aboveLid).Placed(0.245f, 0.65f, 0.275f));
        Upright(t.Add(aboveLid).Placed(0.244f, 0.65f, 0.271f));
    }

    public static void Shrine(TileBuilder t)
    {
        t.Card(t.Root, null, 0.408f, 0.1f, 0.397f);
        t.Card(t.Middle(), "ShrineBase");
    }

    public static void Tome(TileBuilder t)
    {
        t.Layers(t.Middle(), "StationDais", "TomeLectern");
        Node air = Flat(t);
        t.Card(air, "TomeLight", z: -0.775f);
        t.Card(air, "TomeBook", z: -0.775f).DepthBias += 0.1f;
        t.Card(air, "TomeCoin", 0, 0, -1.638f);
        t.Card(air, "TomePage", -0.34f, 0.27f, -1.15f);
        t.Card(air, "TomePage", 0.3f, -0.24f, -1.338f).FlipX = true;
        t.Card(air, "StationSparkle", -0.16f, 0.13f, -1.351f);
    }

    public static void Anvil(TileBuilder t)
    {
        t.Layers(t.Middle(), "StationDais", "AnvilBlock", "Anvil", "AnvilIngot", "AnvilTongs");
        Node air = Flat(t);
        t.Card(air, "AnvilHammer", 0.1f, -0.08f, -0.974f);
        t.Card(air, "StationSparkle", -0.14f, 0.11f, -1.216f);
        t.Card(air, "StationSparkle", -0.28f, 0.22f, -0.991f);
    }

    /// <summary>The basin in three parts, its light, six motes and the heart that they circle.</summary>
    public static void RestBowl(TileBuilder t)
    {
        t.Layers(t.Middle(), "StationDais", "RestBasin", "RestWater");
        Node air = t.Middle().Turned(0, MainCam.Yaw, 0);
        t.Card(air, "RestLight", y: 0.3f);
        for (int i = 0; i < 6; i++)
            t.Card(air, i % 2 == 0 ? "RestMote" : "StationSparkle", y: 0.9f);
        t.Card(air, "RestHeart", y: 0.7154f);
    }

    public static void MapTable(TileBuilder t)
    {
        t.Layers(t.Middle(), "StationDais", "MapTable");
        Node facing = t.Middle().Turned(0, MainCam.Yaw, 0);
        t.Card(t.Group(-0.187f, parent: facing), "MapMarker", 0.187f, 0.679f, -0.01f);
    }

    /// <summary>Covers two cells by two. The prompt is the first child's child, and the bell the last renderer.</summary>
    public static void Bell(TileBuilder t)
    {
        var prompt = new WorldLabel
        {
            Bold = true,
            FontSize = 26,
            Outline = Palette.Ink,
            SortOrder = 10,
            DepthBias = 3,
        };
        t.Group(0.5f, -0.35f, 0.655f).With(prompt.OnNode("Prompt").Turned(MainCam.Pitch, MainCam.Yaw, 0).Inactive());

        const float Side = WorldConstants.tileW;
        SpriteRenderer floor = t.Add(t.Root, "BellFloor").Placed(Side, 0.01f, Side).Turned(90, 0, 0);
        floor.SortOrder = -2;
        Node middle = t.Group(Side, 0, Side);
        t.Card(middle, "BellArch");
        t.Card(middle, "bellStatic", y: 1.53f);
    }

    /// <summary>A group that lies flat over the middle of the cell, so that its minus z is up.</summary>
    private static Node Flat(TileBuilder t) => t.Middle().Turned(90, 0, 0);

    private static void Upright(SpriteRenderer picture) =>
        picture.Turned(0, MainCam.Yaw, 0).Scaled(1, MainCam.UprightStretch);
}
