/*
 * Checks how sprites get from an atlas manifest into quads. The first test writes a small
 * tab-separated manifest, loads it and looks up entries by name; the second feeds a hand-made
 * trimmed sprite to a quad buffer. Texel rows count downwards while positions count upwards, so a
 * quad's bottom left corner holds the larger texel row.
 */
using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Graphics.Drawing;

namespace LumarOrrivane.Engine.Tests.Graphics;

public sealed class AtlasTests
{
    [Fact]
    public void The_manifest_gives_sizes_without_any_picture_and_an_unknown_name_gives_none()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        File.WriteAllLines(
            Path.Combine(folder.FullName, "sprites.tsv"),
            [
                "header",
                "Imp\tmobs\t4\t8\t90\t120\t60\t80\t0.5\t0\t0\t0\t0\t0",
                "Panel\tui\t4\t4\t96\t96\t64\t64\t0.5\t0.5\t1\t2\t3\t4\t24\t0\t72\t32",
            ]
        );

        Atlas atlas = Atlas.Load(folder.FullName);
        folder.Delete(recursive: true);

        Assert.Equal(new Rect(-0.3f, 0, 0.6f, 0.8f), atlas.Get("Imp")!.Bounds);
        Assert.Equal(new Vector4(1, 2, 3, 4), atlas.Get("Panel")!.Border);
        // The last four columns are margins cut away: 24 + 96 + 72 = 192 across and 0 + 96 + 32 =
        // 128 up, giving 24/192, 96/192 and 96/128.
        Assert.Equal(new Rect(0.125f, 0, 0.5f, 0.75f), atlas.Get("Panel")!.Inked);
        Assert.EndsWith("ui.png", atlas.PageFiles[atlas.Get("Panel")!.Page - 1]);
        Assert.Null(atlas.Get("Imp_9"));
    }

    [Fact]
    public void A_trimmed_sprite_covers_only_its_inked_part_whether_whole_or_cut()
    {
        var sprite = new Sprite("Imp", 1, new Rect(100, 200, 50, 30), new Vector2(100), Vector2.Zero)
        {
            Inked = new Rect(0.25f, 0.5f, 0.5f, 0.25f),
        };
        var quads = new QuadBuffer();
        var area = new Rect(0, 0, 40, 40);

        quads.Add(Matrix4x4.Identity, area, sprite, default);
        quads.AddPart(Matrix4x4.Identity, area, sprite, new Rect(0.5f, 0, 0.5f, 1), default);
        quads.AddPart(Matrix4x4.Identity, area, sprite, new Rect(0, 0, 1, 0.5f), default);

        // The lower half holds no ink, which starts at 0.5, so the third call adds nothing.
        Assert.Equal(2, quads.QuadCount);
        Assert.Equal(new Vertex(new(10, 20, 0), new(100, 230), default), quads.Vertices[0]);
        Assert.Equal(new Vertex(new(30, 30, 0), new(150, 200), default), quads.Vertices[2]);
        // The right half is stretched over the area, so ink from 0.5 to 0.75 lands on 0 to 20.
        Assert.Equal(new Vertex(new(0, 20, 0), new(125, 230), default), quads.Vertices[4]);
        Assert.Equal(new Vertex(new(20, 30, 0), new(150, 200), default), quads.Vertices[6]);
    }
}
