/*
 * Reads the sizes of the baked atlas pages and holds both their own bytes and the layered texture
 * made from them to a budget.
 */
using LumarOrrivane.Desktop.Rendering;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Graphics.Drawing;
using SkiaSharp;

namespace LumarOrrivane.Desktop.Tests.Rendering;

/// <summary>The baked pages decide the game's video memory and most of its launch time.</summary>
public sealed class AtlasBudgetTests
{
    private const long Budget = 200_000_000;
    private const long BytesPerTexel = 4;

    [Fact]
    public void The_pages_keep_to_their_budget_and_waste_no_layer_of_the_texture()
    {
        Atlas atlas = Atlas.Load(Path.Combine(AppContext.BaseDirectory, "content"));
        var pages = atlas.PageFiles.Select(SKBitmap.DecodeBounds).Select(page => (page.Width, page.Height)).ToArray();
        var layout = new PageLayout([(BuiltInPage.Width, BuiltInPage.Height), .. pages]);
        long layer = layout.Width * layout.Height * BytesPerTexel;

        Assert.InRange(pages.Sum(page => page.Width * page.Height * BytesPerTexel), 1, Budget);
        // Allows less than one layer above the budget. With layers of 4096 by 4096, or 67,108,864
        // bytes, three layers (201,326,592) pass and four (268,435,456) do not.
        Assert.InRange(layout.Layers * layer, 1, Budget + layer - 1);
    }
}
