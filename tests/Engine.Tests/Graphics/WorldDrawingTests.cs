/*
 * Checks what the game loop writes into a draw list for sprites, shadows and particles seen by one
 * camera. A test puts components on the stage, draws at 1280 by 720, and reads back the vertices
 * of the translucent or solid buffer. Quads have four vertices, the first at the bottom left of an
 * unflipped sprite, so left edges serve to tell sprites apart. Expected texels follow from the
 * shared Post sprite, whose picture spans 10 to 40 across and 20 to 80 down.
 */
using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Tests.Scene;

namespace LumarOrrivane.Engine.Tests.Graphics;

public sealed class WorldDrawingTests : StageFixture
{
    /// <summary>One unit wide and two tall, standing on its bottom left corner.</summary>
    private static readonly Sprite Post = new("Post", 1, new Rect(10, 20, 30, 60), new(100, 200), Vector2.Zero);

    private readonly DrawList list = new();
    private readonly Camera camera;

    public WorldDrawingTests() =>
        camera = Stage.Add(
            new Camera { HalfHeight = 10 }
                .OnNode("Camera")
                .Placed(0, 0, -20)
        );

    [Fact]
    public void Sprites_go_far_to_near_and_ties_keep_their_order()
    {
        Show(x: 1, z: 0);
        Show(x: 2, z: 5);
        Show(x: 3, z: 0);
        // Sort order outranks depth: this is the farthest sprite in view and still comes last.
        Show(x: 4, z: 9).SortOrder = 1;
        // The bias counts as nearness, so z 1 sorts in front of the sprites at z 0.
        Show(x: 5, z: 1).DepthBias = 2;
        Show(x: 6, z: 0).Solid = true;
        SpriteRenderer faded = Show(x: 7, z: 3);
        (faded.Solid, faded.Alpha) = (true, 0.5f);
        // Far outside the view, which reaches about 17.8 units to each side, so it makes no quad.
        Show(x: 500, z: 0);

        Draw();

        Assert.Equal([2, 7, 1, 3, 5, 4], LeftEdges(list.Translucent));
        Assert.Equal([6], LeftEdges(list.Solid));
    }

    [Fact]
    public void A_flip_mirrors_about_the_pivot()
    {
        Show(x: 3).FlipX = true;

        Draw();

        // The pivot is the left edge, so the sprite now spans 2 to 3. Its corner with the
        // right-hand texel 40 moves from x 4 to x 2.
        Assert.Equal((new Vector3(2, 2, 0), new Vector2(40, 20)), CornerOf(list.Translucent, 2));
    }

    [Fact]
    public void A_tiled_sprite_repeats_from_its_scroll_and_is_cut_at_its_size()
    {
        SpriteRenderer beam = Show();
        (beam.Tiled, beam.Size, beam.Scroll) = (true, new(2, 1), new(-0.5f, 0));

        Draw();

        // Tiles one unit wide begin at -0.5, 0.5 and 1.5. The first is cut to start at 0, at texel
        // 10 + 15 = 25, and the last is cut at 2. The height of 1 keeps the lower half of the
        // picture, so the top row is 80 - 30 = 50.
        Assert.Equal([0, 0.5f, 1.5f], LeftEdges(list.Translucent));
        Assert.Equal((Vector3.Zero, new Vector2(25, 80)), CornerOf(list.Translucent, 0));
        Assert.Equal((new Vector3(2, 1, 0), new Vector2(25, 50)), CornerOf(list.Translucent, 10));
    }

    [Fact]
    public void A_triangle_stays_where_it_was_in_its_source()
    {
        Show().Sprite = Post.CutTriangle(new(50, 100), new(100, 100), new(100, 200));

        Draw();

        // Source points are in a 100 by 200 picture, so (50, 100) is its middle: position (0.5, 1)
        // and texel (25, 50).
        Assert.Equal((new Vector3(0.5f, 1, 0), new Vector2(25, 50)), CornerOf(list.Translucent, 0));
        Assert.Equal((new Vector3(1, 2, 0), new Vector2(40, 20)), CornerOf(list.Translucent, 3));
    }

    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(-999, 0)]
    public void A_shadow_lies_on_the_ground_if_there_is_any(float ground, int shadows)
    {
        BlobShadow.GroundHeight = (_, _) => ground;
        Show().Placed(0, 3, 0).CastsShadow = true;

        Draw();

        Assert.Equal(1 + shadows, list.Translucent.QuadCount);
        // The shadow is drawn before its sprite, so vertex 0 belongs to it when there is one, and
        // otherwise to the sprite at height 3. The tolerance lets it lie slightly off the ground.
        Assert.Equal(shadows == 1 ? ground : 3, list.Translucent.Vertices[0].Position.Y, tolerance: 0.02f);
    }

    [Fact]
    public void Between_steps_a_move_blends_but_a_snap_a_jump_and_a_respawn_do_not()
    {
        Node[] nodes = [Show().Node, Show().Node, Show().Node, Show().Node];
        Draw();

        // One step runs and a quarter of a step is left over, so a plain move from 0 to 1 is drawn
        // at 0.25.
        GameLoop.Advance(1.25 / 60);
        foreach (Node node in nodes)
            node.SetPosition(1, 0, 0);
        nodes[1].Snap();
        nodes[2].SetPosition(8, 0, 0);
        nodes[3].Active = false;
        nodes[3].Active = true;
        Draw();
        Assert.Equal([0.25f, 1, 8, 1], LeftEdges(list.Translucent));

        GameLoop.Advance(1.0 / 60);
        Draw();
        Assert.Equal([1, 1, 8, 1], LeftEdges(list.Translucent));
    }

    [Fact]
    public void The_ray_through_a_screen_point_meets_what_is_drawn_there()
    {
        camera.Turned(31.347f, 37.966f, 0);
        var place = new Vector3(3, 0, -12);
        // The display's own size is used here because the camera converts screen points by it.
        GameLoop.Draw(list, Display.Width, Display.Height);

        // Maps clip space from -1..1 to 0..1 and then to pixels. There is no division by w, which
        // suits a projection that leaves w at 1.
        Vector2 drawnAt = (Vector3.Transform(place, list.WorldToClip).AsVector2() + Vector2.One) / 2 * Display.Size;

        AssertNear(place, camera.RayThrough(drawnAt).PointAtHeight(0));
        AssertNear(new(drawnAt, 0), camera.WorldToScreen(place) with { Z = 0 }, tolerance: 0.01f);
    }

    [Fact]
    public void A_sprite_facing_the_camera_stays_out_of_the_ground_without_moving_on_screen()
    {
        camera.Turned(30, 0, 0).Placed(0, 10, -17);
        Show().Turned(30, 0, 0).Sprite = Sprite.White;

        Draw();

        Vector3 bottomLeft = list.Translucent.Vertices[0].Position;
        // Unmoved, the corner would be at (-0.5, -0.433, -0.25), below the ground. Sliding it
        // 0.866 back along the view direction gives y 0 and z -1, and leaves its distance along
        // the camera's up axis at -0.5.
        AssertNear(new(-0.5f, 0, -1), bottomLeft);
        Assert.Equal(-0.5f, Vector3.Dot(bottomLeft, camera.Node.Up), tolerance: 1e-3f);
    }

    [Fact]
    public void Particles_are_left_behind_and_outlive_the_emitting()
    {
        Particles trail = Stage.Add(
            new Particles
            {
                Rate = 60,
                Life = (0.5f, 0.5f),
                Size = (0, 0),
            }.OnNode("Trail")
        );
        trail.Play();
        Steps(10);

        trail.Stop();
        trail.Placed(5, 0, 0);
        Steps(10);
        Draw();
        // One particle per step makes ten, all born at x 0. Size 0 puts the left edge on the
        // particle itself, so moving the emitter to 5 must not show.
        Assert.Equal(new float[10], LeftEdges(list.Translucent));

        // Half a second is 30 steps; the youngest particle is now 31 steps old.
        Steps(21);
        Assert.Equal(0, trail.Count);
    }

    [Fact]
    public void Thousands_of_moving_sprites_make_one_batch_and_no_garbage()
    {
        var template = new Template<SpriteRenderer>(() => new SpriteRenderer(Post).OnNode("Shot"));
        SpriteRenderer[] shots = [.. Enumerable.Range(0, 5000).Select(_ => template.Spawn())];
        // Two frames run first so that buffers and pools have grown before allocation is measured.
        Frame(0);
        Frame(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frame(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal([new QuadBatch(0, 5000, null, null)], list.Translucent.Batches.ToArray());

        void Frame(int frame)
        {
            // The spawn takes back the copy just despawned, so the array still holds live shots.
            shots[frame].Despawn();
            template.Spawn();
            GameLoop.Step();
            for (int i = 0; i < shots.Length; i++)
                shots[i].Placed(i % 9, frame, i % 77).Color = i % 2 == 0 ? Color.Red : Color.White;
            Draw();
        }
    }

    private static SpriteRenderer Show(float x = 0, float z = 0) =>
        Stage.Add(new SpriteRenderer(Post).OnNode("Post").Placed(x, 0, z));

    private static void Steps(int count)
    {
        for (int i = 0; i < count; i++)
            GameLoop.Step();
    }

    private static float[] LeftEdges(QuadBuffer quads) =>
        [.. quads.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Position.X)];

    /// <summary>
    /// The index runs through the whole buffer: quad n owns vertices 4n to 4n + 3.
    /// </summary>
    private static (Vector3, Vector2) CornerOf(QuadBuffer quads, int vertex) =>
        (quads.Vertices[vertex].Position, quads.Vertices[vertex].Texel);

    private void Draw() => GameLoop.Draw(list, 1280, 720);
}
