/*
 * Sets three jittered posts and stretches a rope between each pair, which closes a triangle. The
 * ground and tower tops share MyConstruct; a small top has its posts closer together, with less
 * jitter. Sprites 0, 2 and 4 carry the posts, and 6 to 8 the ropes.
 */
using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Scenes;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Props;

/// <summary>Three posts joined by ropes.</summary>
public sealed class TileMyticThing : TileBaseType
{
    private const float RopeLength = 0.09f;
    private const float RopeHeight = 0.611f;

    private static readonly Vector3[] Posts =
    [
        new(0.37f, 0.005f, 0.336f),
        new(0.384f, 0.005f, 0.738f),
        new(0.765f, 0.005f, 0.388f),
    ];

    /// <summary>
    /// Matched with Posts by index, so it needs as many entries.
    /// </summary>
    private static readonly Vector3[] ClosePosts =
    [
        new(0.381f, 0.005f, 0.37f),
        new(0.434f, 0.005f, 0.639f),
        new(0.662f, 0.005f, 0.428f),
    ];

    public override Tile Construct(Cell c) => MyConstruct(c, small: false);

    public override void ConstructAboveGroundTop(Cell cell, MyList<Tile> tileList, Vector3 position, bool small) =>
        tileList.Add(MyConstruct(cell, small).AttachToGround(OnTop(tileList, position)));

    private static void ConnectRope(Tile tile, int index, Vector3 from, Vector3 to)
    {
        Vector3 span = to - from;
        Node rope = tile.sprites[index].Node;
        // Turns the rope along the span: one that runs towards +Z has an angle of 90 degrees,
        // hence a yaw of -90.
        rope.SetLocalEuler(0, -float.RadiansToDegrees(MathF.Atan2(span.Z, span.X)), 0);
        // RopeLength is the length at scale 1, so a span of 0.45 needs a scale of 5.
        rope.SetScale(span.Length() / RopeLength, MainCam.UprightStretch, MainCam.UprightStretch);
        rope.LocalPosition = from + Vector3.UnitY * RopeHeight;
    }

    private Tile MyConstruct(Cell cell, bool small)
    {
        Tile tile = basePrefab.Spawn();
        Span<Vector3> posts = stackalloc Vector3[Posts.Length];
        for (int i = 0; i < posts.Length; i++)
        {
            // The jittered place is kept, because the ropes must meet the post where it really
            // stands.
            posts[i] = small ? ClosePosts[i] + Rand.Vector3603D(0.05f) : Posts[i] + Rand.Vector3603D(0.1f);
            tile.sprites[2 * i].Node.LocalPosition = posts[i];
        }
        ConnectRope(tile, 6, posts[1], posts[0]);
        ConnectRope(tile, 7, posts[1], posts[2]);
        ConnectRope(tile, 8, posts[0], posts[2]);
        return Finish(tile, cell);
    }
}
