/*
 * Bakes tiny sources in a temporary content folder and checks what comes out: the blame for a
 * broken file, the manifest row of a painted sprite, and the repeatability of the output. Atlas
 * tests go through BakeAtlas, which bakes the picture jobs first and then packs their results.
 */
using System.Numerics;
using System.Security.Cryptography;
using LumarOrrivane.Baker.Atlas;
using LumarOrrivane.Baker.Pipeline;
using SkiaSharp;

namespace LumarOrrivane.Baker.Tests;

public sealed class BakingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees the sources of another.
    /// </summary>
    private readonly Workbench bench = new();

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData("sprites-icons", "art/icons/Torn.svg", "<svg width='8' height='8'>\n<g></svg>", "line 2")]
    [InlineData("sprites-icons", "art/icons/Sound.png", "no picture", "Not a readable PNG")]
    [InlineData("sounds-taps", "audio/sounds/taps.sfx", "# Taps\ntap 0.1 whisper | sine 300", "line 2: no family")]
    [InlineData("sounds-taps", "audio/sounds/taps.sfx", "tap 0.1 tick | sine 300 gian=2", "\"gian\"")]
    public void A_broken_source_is_named_with_the_reason(string job, string source, string text, string reason)
    {
        // A sound picture for the icons job. The Sound.png case takes the same name, so the
        // unreadable PNG stands in for this one.
        bench.Add("art/icons/Sound.svg", Square("red"));
        string file = bench.Add(source, text);

        var broken = BakeException.Within(Record.Exception(() => bench.Bake(job)));

        // If nothing was thrown, broken is null and this assertion fails first, which makes the
        // null-forgiving use below it sound.
        Assert.Equal(file, broken?.Origin);
        Assert.Contains(reason, broken!.Message, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void A_png_replaces_a_sprite_and_keeps_its_size_and_pivot()
    {
        bench.Add("art/icons/Coin.svg", Square("red"));
        // Deliberately larger than the 8 by 8 drawing, so a size taken from the PNG would show up
        // as 40.
        using var painting = new SKBitmap(40, 40);
        painting.Erase(SKColors.Blue);
        bench.Add("art/painted/Coin.png", painting.Encode(SKEncodedImageFormat.Png, 100).ToArray());

        string atlas = BakeAtlas("sprites-icons");

        // Single also proves that the drawing and the painting became one sprite and not two.
        var row = ManifestRow.Parse(File.ReadLines(Path.Combine(atlas, AtlasWriter.RowsFile)).Single());
        using var page = SKBitmap.Decode(Path.Combine(atlas, "atlas", row.Page + ".png"));
        Assert.Equal(SKColors.Blue, page.GetPixel(row.X + row.W / 2, row.Y + row.H / 2));
        Assert.Equal((new Vector2(8, 8), new Vector2(0.5f, 0)), (row.Size, row.Pivot));
    }

    [Fact]
    public void The_same_sources_bake_to_the_same_bytes()
    {
        // Squares of equal size give the packer only ties, where an unstable order would show.
        foreach (string colour in (string[])["red", "green", "blue", "gold", "teal", "pink"])
            bench.Add($"art/icons/{colour}.svg", Square(colour));
        bench.Add("audio/sounds/taps.sfx", "gust 0.2 cast | air 500>2600 | bubbles 320>700");

        Assert.Equal(Checksums(), Checksums());

        // Each call bakes into new folders with random names. Files are sorted within their own
        // folder and only their contents are hashed, so neither those names nor the listing order
        // of the disk can cause a difference.
        string[] Checksums() =>
            [
                .. new[] { BakeAtlas("sprites-icons", "sprites-effects"), bench.Bake("sounds-taps") }
                    .SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order())
                    .Select(file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))),
            ];
    }

    private static string Square(string colour) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" data-pivot="0.5 0">
              <rect width="8" height="8" fill="{colour}"/>
            </svg>
            """;

    /// <summary>
    /// The atlas job takes paths of finished picture files, so each named job must be baked before
    /// the atlas job is made.
    /// </summary>
    private string BakeAtlas(params string[] jobs) =>
        bench.Bake(AtlasWriter.Job([.. jobs.Select(job => Path.Combine(bench.Bake(job), PictureFile.Name))]));
}
