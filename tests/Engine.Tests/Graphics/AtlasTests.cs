using System.Numerics;
using LumarOrrivane.Engine.Graphics;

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
                "Panel\tui\t4\t4\t96\t96\t64\t64\t0.5\t0.5\t1\t2\t3\t4",
            ]
        );

        Atlas atlas = Atlas.Load(folder.FullName);
        folder.Delete(recursive: true);

        Assert.Equal(new Rect(-0.3f, 0, 0.6f, 0.8f), atlas.Get("Imp")!.Bounds);
        Assert.Equal(new Vector4(1, 2, 3, 4), atlas.Get("Panel")!.Border);
        Assert.EndsWith("ui.png", atlas.PageFiles[atlas.Get("Panel")!.Page - 1]);
        Assert.Null(atlas.Get("Imp_9"));
    }
}
