/*
 * Lays out props through a TileBuilder, which numbers renderers in the order of the calls, so
 * reordering calls here changes which index a part has. Heaps and stacks are cubes, given by the
 * centre in x and z, the underside in y and a yaw in degrees. Trio and Centred take sprite names
 * and return an action, so they can be handed on in the same way as the plain methods.
 */
using System.Numerics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.World.Tiles.Kinds.Props;

namespace LumarOrrivane.World.Tiles.Templates;

/// <summary>The arrangements of the small things that stand about. Each part flies off by itself when one breaks.</summary>
internal static class PropTemplates
{
    private const float SmallBox = 0.26f;
    private const float Block = 0.35f;
    private const string GrassyBlock = "LifeBlock";

    public static void SmallBoxHeap(TileBuilder t)
    {
        t.Cube(SmallBox, 0.4f, 0, 0.68f, 4);
        t.Cube(SmallBox, 0.68f, 0, 0.64f, -3);
        t.Cube(SmallBox, 0.62f, 0, 0.33f, 12);
        t.Cube(SmallBox, 0.27f, 0, 0.32f, -14);
        // A y of one box size puts this box level with the tops of the four below.
        t.Cube(SmallBox, 0.54f, SmallBox, 0.66f, -9);
    }

    public static void SmallBoxStack(TileBuilder t)
    {
        t.Cube(SmallBox, 0.62f, 0, 0.6f, -4);
        t.Cube(SmallBox, 0.32f, 0, 0.62f, 8);
        t.Cube(SmallBox, 0.6f, 0, 0.28f, -12);
        t.Cube(SmallBox, 0.6f, SmallBox, 0.59f, 13);
    }

    public static void SmallBoxPair(TileBuilder t)
    {
        t.Cube(SmallBox, 0.51f, 0, 0.51f, -6);
        t.Cube(SmallBox, 0.52f, SmallBox, 0.5f, 14);
    }

    public static void BlockHeap(TileBuilder t)
    {
        t.Cube(Block, 0.3f, 0, 0.68f, 6, GrassyBlock);
        t.Cube(Block, 0.7f, 0, 0.66f, -4, GrassyBlock);
        t.Cube(Block, 0.56f, 0, 0.26f, 12, GrassyBlock);
    }

    public static void BlockStack(TileBuilder t)
    {
        // Two layers of two by two: i % 2 picks x, i / 2 % 2 picks z and i / 4 the layer. For i =
        // 6 that gives x 0.33, y 0.35 and z 0.69. Steps of 0.36 leave a gap of 0.01 between
        // blocks.
        for (int i = 0; i < 8; i++)
            t.Cube(Block, 0.33f + 0.36f * (i % 2), Block * (i / 4), 0.33f + 0.36f * (i / 2 % 2), 0, GrassyBlock);
    }

    /// <summary>
    /// The box grows from its group's origin, so the block has a corner there and not its centre.
    /// </summary>
    public static void OneBlock(TileBuilder t) => t.Box(t.Group(), Block, Block, GrassyBlock);

    public static void RuneBlockStack(TileBuilder t)
    {
        const float Size = 0.42f;
        const string Look = "MysticBlock";

        t.Cube(Size, 0.28f, 0, 0.72f, 3, Look);
        t.Cube(Size, 0.74f, 0, 0.72f, -3, Look);
        t.Cube(Size, 0.62f, 0, 0.26f, 8, Look);
        t.Cube(Size, 0.56f, Size, 0.68f, -10, Look);
    }

    public static void Pillars(TileBuilder t)
    {
        const float Width = 0.13f;

        Node all = t.Group(TileMysticPillars.Spacing, 0, TileMysticPillars.Spacing);
        for (int i = 0; i < TileMysticPillars.Places; i++)
        {
            Node pillar = t.Group(parent: all);
            t.Box(pillar, Width, 0.58f, "MysticPillar");
            // Box builds from a corner, so each face moves back by 0.065, half the width. The
            // pillar then stands centred on its own group and can be placed by its axis.
            foreach (Node face in pillar.Children)
                face.LocalPosition -= new Vector3(Width / 2, 0, Width / 2);
        }
    }

    /// <summary>Three posts, each followed by its flame, then the three ropes.</summary>
    public static void RopedPosts(TileBuilder t)
    {
        // The inner call adds the post and yields its node as the flame's parent, so a flame moves
        // with its post. Posts take renderers 0, 2 and 4, flames 1, 3 and 5, and the ropes 6 to 8.
        for (int i = 0; i < 3; i++)
            t.Card(t.Card(t.Root, "MysticPost").Node, "MysticPostFlame", 0, 0.62f);
        for (int i = 0; i < 3; i++)
            t.Add(t.Root, "MysticRope");
    }

    public static void HoveringShard(TileBuilder t)
    {
        t.Card(t.Root, "CrystalShardBed");
        t.Card(t.Root, "CrystalShard", -0.029f, 0.023f, -0.094f);
    }

    /// <summary>The stand, the bowl and its coals, then three flames that rise and fall.</summary>
    public static void Brazier(TileBuilder t)
    {
        t.Layers(t.Root, "EmberBowlStand", "EmberBowl", "EmberBowlCoals");
        // Turned a quarter about x, so that minus z points up: the z of -0.36 below is what lifts
        // the flames.
        Node flat = t.Group(0.03f, 0.02f, 0.05f).Turned(90, 0, 0);
        for (int i = 1; i <= 3; i++)
            t.Card(flat, $"EmberBowlFlame{i}", 0, -0.05f, -0.36f);
    }

    /// <summary>Three things in a triangle, with the first at the back.</summary>
    public static Action<TileBuilder> Trio(string back, string left, string right) =>
        t =>
        {
            // Runs only when the returned action is invoked. The back one goes first because later
            // cards get a larger depth bias.
            t.Prop(back, 0.63f, 0.65f);
            t.Prop(left, 0.27f, 0.6f);
            t.Prop(right, 0.58f, 0.27f);
        };

    /// <summary>One thing in the middle of the cell, in layers from back to front.</summary>
    public static Action<TileBuilder> Centred(params string[] layers) => t => t.Layers(t.Middle(), layers);

    /// <summary>
    /// The offset is on the card, so the group itself stays at the cell's corner.
    /// </summary>
    public static void OnePlanter(TileBuilder t) =>
        t.Card(t.Group(), "LifePlanter1", TileBaseType.CellCentre.X, 0, TileBaseType.CellCentre.Z);
}
