using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.World.Tiles.Kinds.Tall;

namespace LumarOrrivane.World.Tiles.Templates;

/// <summary>The shapes of the ground and of the tall things that stand on it.</summary>
internal static class TerrainTemplates
{
    private const float Side = WorldConstants.tileW;
    private const float CrystalTowerHeight = 1.53f;

    /// <summary>Lets a trim win over the wall or the neighbour that lies in its plane.</summary>
    private const float TrimBias = 0.01f;

    private const float HexSide = 0.44f;
    private const float StepSide = 0.5f;

    /// <summary>From a hexagon's centre to the middle of a side, in sides.</summary>
    private const float Apothem = 0.866025f;

    /// <summary>The turns of a hexagon's three visible walls, each running from left to right.</summary>
    private const float LeftYaw = 105,
        FrontYaw = 45,
        RightYaw = -15;

    /// <summary>The faces, a tall tile and a group of three props on its top: the most that a cube carries.</summary>
    private const int CubeChildren = 3 + 1 + 3;

    public static void Cube(TileBuilder t)
    {
        t.Box(t.Root, Side, Side);
        t.MakeRoom(CubeChildren);
    }

    /// <summary>The walls share a group, by which the tower sinks.</summary>
    public static void Tower(TileBuilder t) => Walls(t);

    public static void TowerUnderPrism(TileBuilder t)
    {
        Node hovering = t.Group(Side, 2.04f, Side, Walls(t));
        t.Card(hovering, "CrystalTowerPrism", -Side / 2, 0, -Side / 2);
    }

    public static void TowerUnderCube(TileBuilder t)
    {
        Node hovering = t.Group(0, Side, 0, Walls(t));
        t.Box(hovering, 0.36f, 0.36f);
        foreach (Node face in hovering.Children)
            face.LocalPosition += new Vector3(0.33f, 0.55f, 0.33f);
    }

    /// <summary>Three walls, the top, three bands below it, then the step's three risers and three treads.</summary>
    public static void Hex(TileBuilder t)
    {
        Node column = t.Group();
        Vector3 centre = TileHex.FrontWall / 2 + Vector3.Normalize(new(1, 0, 1)) * HexSide * Apothem;
        Node leftWall = t.Face(column).Turned(0, LeftYaw + 180, 0).Node;
        t.Face(column).Turned(0, FrontYaw, 0);
        t.Face(column).Turned(0, RightYaw, 0);
        t.Face(t.Group(centre.X, 0, centre.Z, column).Turned(90, FrontYaw, 0));

        t.Face(leftWall).DepthBias = TrimBias;
        t.Face(column).Turned(0, FrontYaw, 0).DepthBias = TrimBias;
        t.Face(column).Placed(TileHex.FrontWall.X, 0, TileHex.FrontWall.Z).Turned(0, RightYaw, 0).DepthBias = TrimBias;
        HexStep(t, TileHex.Corner + centre);
    }

    /// <summary>Plinth, body and glow; the loose tip and its halo; then a last touch on the body.</summary>
    public static void FloatingPyramid(TileBuilder t)
    {
        Node middle = t.Middle();
        t.Layers(middle, null, null, null);
        Node tip = t.Group();
        t.Card(tip, null, 0.23f, 0, 0.23f);
        t.Card(tip, null, 0.23f, 0, 0.23f);
        t.Card(middle);
    }

    public static void Obelisk(TileBuilder t)
    {
        t.Layers(t.Middle(), null, null);
        t.Card(t.Root);
    }

    private static Node Walls(TileBuilder t)
    {
        Node tower = t.Group();
        t.Box(tower, Side, CrystalTowerHeight);
        return tower;
    }

    private static void HexStep(TileBuilder t, Vector3 centre)
    {
        Node[] sides =
        [
            .. new[] { LeftYaw, FrontYaw, RightYaw }.Select(yaw => t.Group(centre.X, 0, centre.Z).Turned(0, yaw, 0)),
        ];
        foreach (Node side in sides)
            t.Face(side).Placed(-StepSide / 2, 0, -StepSide * Apothem);
        for (int i = 0; i < sides.Length; i++)
        {
            SpriteRenderer tread = t.Face(sides[i]).Placed(-StepSide / 2, TileHex.StepHeight, -StepSide * Apothem);
            tread.Turned(90, 0, 0).DepthBias = i % 2 * TrimBias;
        }
    }
}
