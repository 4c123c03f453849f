/*
 * Renders small scenes into an offscreen window and compares single pixels with the expected
 * colours. The constructor builds a camera and an atlas of three plain pages written to a
 * temporary folder. Some tests place sprites with Show and let GameLoop.Draw fill the shared draw
 * list, while others fill the list by hand. Render then draws the list and reads the picture back
 * for AssertPixel. The stage is static, so it is reset both before and after each test.
 */
using System.Numerics;
using LumarOrrivane.Desktop.Rendering;
using LumarOrrivane.Desktop.Windowing;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Scene;
using SkiaSharp;

namespace LumarOrrivane.Desktop.Tests.Rendering;

/// <summary>Draws through real OpenGL, off screen, at one pixel to the world unit from the bottom left.</summary>
public sealed class RendererTests : IDisposable
{
    private const int Side = 400;

    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory();
    private readonly GameWindow window = new(Side, Side, offscreen: true);
    private readonly DrawList list = new();
    private readonly Atlas atlas;

    public RendererTests()
    {
        GameLoop.Reset();
        // Half of 400 is 200, so the camera sees 400 units over 400 pixels from its place at (200,
        // 200), and world (x, y) falls on pixel (x, y).
        Stage.Add(
            new Camera { HalfHeight = Side / 2 }
                .OnNode("Camera")
                .Placed(Side / 2, Side / 2, -20)
        );

        // Pages of unlike sizes: "Red" takes a layer of its own, the other two share one.
        File.WriteAllLines(
            Path.Combine(content.FullName, "sprites.tsv"),
            [
                "header",
                Page("Red", 512, SKColors.Red),
                Page("Green", 64, SKColors.Lime),
                Page("Blue", 32, SKColors.Blue),
            ]
        );
        atlas = Atlas.Load(content.FullName);
    }

    public void Dispose()
    {
        GameLoop.Reset();
        window.Dispose();
        content.Delete(recursive: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Terrain_hides_what_is_behind_it_except_where_it_is_cut_out(bool multisample)
    {
        Stage.Add(new Backdrop(Sprite.White) { Color = Color.Hex(0x000080) }.OnNode("Sky"));
        // Each page is filled only in its lower half, so with quads 100 units high the red fill
        // ends at y = 50. At (75, 40) it hides the green behind it, and at (75, 60) its empty half
        // lets that green through. At (10, 25) half blue over red gives 800080, at (75, 5) green
        // added to red gives yellow, and (10, 75) shows only the sky.
        Show("Red", x: 0, y: 0, z: 0).Solid = true;
        Show("Green", x: 50, y: 25, z: 1);
        Show("Blue", x: -75, y: 0, z: -1).Alpha = 0.5f;
        Show("Green", x: 60, y: -40, z: 0).Additive = true;
        using var renderer = new Renderer(window.Gl, atlas, multisample);

        GameLoop.Draw(list, Side, Side);
        byte[] picture = Render(renderer);

        AssertPixel(0xff0000, picture, 75, 40);
        AssertPixel(0x00ff00, picture, 75, 60);
        AssertPixel(0x800080, picture, 10, 25);
        AssertPixel(0xffff00, picture, 75, 5);
        AssertPixel(0x000080, picture, 10, 75);
        Assert.Equal(3, renderer.DrawCalls);
    }

    /// <summary>The centre of an edge pixel can lie outside the quad, and so far outside the sprite's texels.</summary>
    [Fact]
    public void Multisampled_terrain_seen_from_afar_has_no_cracks_between_its_tiles()
    {
        const int Shrunk = 4;
        // These texels lie in the page's filled half, rows 256 to 511, with 8 filled rows to spare
        // above and below.
        var texels = new Rect(8, 264, 240, 240);
        var ink = new Ink(Color.White, atlas.Get("Red")!.Page);
        using var renderer = new Renderer(window.Gl, atlas, multisample: true);
        list.Begin(Side, Side);
        list.WorldToClip = Matrix4x4.CreateOrthographicOffCenter(0, Side, 0, Side, -1, 1);
        // The tiles meet at y = 4.3, inside pixel row 4, whose centre is at 4.5. That is 0.2 units
        // outside the lower tile, and at 240 / 4 = 60 texels a unit it is 12 texels off, past the
        // 8 to spare. Sampling there unchecked would mix in empty texels.
        for (int row = 0; row < 2; row++)
            list.Solid.Add(Matrix4x4.Identity, new Rect(0, 0.3f + row * Shrunk, Shrunk, Shrunk), texels, ink);

        AssertPixel(0xff0000, Render(renderer), 2, Shrunk);
    }

    [Fact]
    public void An_outline_surrounds_the_shape_in_its_own_colour()
    {
        SpriteRenderer elite = Show("Blue", x: 100, y: 100, z: 0);
        (elite.Outline, elite.OutlineWidth) = (Color.Yellow, 0.1f);
        using var renderer = new Renderer(window.Gl, atlas);

        GameLoop.Draw(list, Side, Side);
        byte[] picture = Render(renderer);

        AssertPixel(0x0000ff, picture, 150, 125);
        AssertPixel(0xffff00, picture, 150, 155);
        AssertPixel(0x000000, picture, 150, 175);
    }

    [Fact]
    public void The_overlay_is_clipped_and_draws_sprites_and_glyphs_added_later_in_one_call()
    {
        var glyphs = new GlyphPage(8, 8);
        using var renderer = new Renderer(window.Gl, atlas);
        list.Begin(Side, Side);
        list.Overlay.Clip = new Rect(0, 0, 40, 80);
        list.Overlay.AddGlyph(
            Matrix4x4.Identity,
            new Rect(0, 0, 80, 80),
            new Rect(0, 0, 8, 8),
            new Ink(Color.Cyan),
            glyphs
        );
        list.Overlay.Add(Matrix4x4.Identity, new Rect(0, 0, 10, 10), Sprite.White.Texels, new Ink(Color.Yellow));
        // Draws once while the glyph page is still blank, so the later cyan appears only if the
        // renderer takes up pixels changed after a first draw.
        renderer.Draw(list);

        // Skips four rows of eight pixels and fills the lower half of the glyph, screen rows 0 to
        // 39. So (20, 60) is black for want of ink, while (60, 20) is black because the clip ends
        // at x = 40.
        glyphs.Pixels.AsSpan(4 * 8).Fill(255);
        glyphs.MarkChanged(4, 4);
        byte[] picture = Render(renderer);

        AssertPixel(0x00ffff, picture, 20, 20);
        AssertPixel(0x000000, picture, 20, 60);
        AssertPixel(0x000000, picture, 60, 20);
        AssertPixel(0xffff00, picture, 5, 5);
        Assert.Equal(1, renderer.DrawCalls);
    }

    private static void AssertPixel(uint rgb, byte[] picture, int x, int y)
    {
        SKColor expected = new(rgb);
        // The picture's rows run from the top at four bytes a pixel, but y counts from the bottom:
        // (0, 0) is found at 399 * 400 * 4 = 638,400.
        int at = ((Side - 1 - y) * Side + x) * 4;
        SKColor actual = new(picture[at], picture[at + 1], picture[at + 2]);
        var error = new Vector3(expected.Red - actual.Red, expected.Green - actual.Green, expected.Blue - actual.Blue);
        // Leaves room for rounding in blends: an error of 2 in all three channels has a length of
        // about 3.5 and passes.
        Assert.True(error.Length() < 4, $"Expected {rgb:x6} at ({x}, {y}) but got {actual}.");
    }

    /// <summary>Writes a page whose lower half is filled, and returns the manifest line of the sprite on it.</summary>
    private string Page(string name, int side, SKColor color)
    {
        using var page = new SKBitmap(side, side);
        page.Erase(SKColors.Transparent);
        page.Erase(color, new SKRectI(0, side / 2, side, side));
        using FileStream file = File.Create(Path.Combine(content.CreateSubdirectory("atlas").FullName, name + ".png"));
        page.Encode(file, SKEncodedImageFormat.Png, 100);
        return $"{name}\t{name}\t4\t4\t{side - 8}\t{side - 8}\t100\t100\t0\t0\t0\t0\t0\t0";
    }

    /// <summary>
    /// The sprite is drawn only later, by GameLoop.Draw, so a test can still change the returned
    /// renderer.
    /// </summary>
    private SpriteRenderer Show(string sprite, float x, float y, float z) =>
        Stage.Add(new SpriteRenderer(atlas.Get(sprite)).OnNode(sprite).Placed(x, y, z).Scaled(100));

    private byte[] Render(Renderer renderer)
    {
        renderer.Draw(list);
        return renderer.ReadPixels(Side, Side);
    }
}
