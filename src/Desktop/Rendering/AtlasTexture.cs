using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace LumarOrrivane.Desktop.Rendering;

/// <summary>
/// Every atlas page in one array texture, premultiplied, so that sprites sorted by depth still make one batch.
/// </summary>
internal sealed class AtlasTexture : IDisposable
{
    private readonly ArrayTexture texture;

    /// <summary>Null once every page is in the texture.</summary>
    private PageLoader? loader;

    /// <param name="blendLevels">Whether to sample two mip levels, which doubles the cost in software.</param>
    public AtlasTexture(GL gl, Atlas atlas, bool blendLevels)
    {
        PageImage[] pages = [PageImage.BuiltIn(), .. atlas.PageFiles.Select(PageImage.Open)];
        Layout = new PageLayout([.. pages.Select(page => page.Size)]);
        loader = new PageLoader(pages, (page, buffer) => pages[page].Upload(buffer, texture!, Layout.Places[page]));
        loader.Advance();
        texture = new ArrayTexture(
            gl,
            Layout.Width,
            Layout.Height,
            Layout.Layers,
            coverageOnly: false,
            PageImage.SmallestLevel,
            blendLevels
        );
    }

    public PageLayout Layout { get; }

    /// <summary>Goes on loading, and waits for whichever pages this picture needs.</summary>
    public void Prepare(DrawList list)
    {
        if (loader is null)
            return;
        loader.Require(PagesIn(list.Solid, list.Sky, list.Translucent, list.Overlay));
        loader.Advance();
        if (!loader.IsDone)
            return;
        loader.Dispose();
        loader = null;
    }

    public void Bind() => texture.Bind();

    public void Dispose()
    {
        loader?.Dispose();
        texture.Dispose();
    }

    private static HashSet<int> PagesIn(params ReadOnlySpan<QuadBuffer> passes)
    {
        HashSet<int> pages = [];
        foreach (QuadBuffer pass in passes)
        {
            foreach (ref readonly Vertex vertex in pass.Vertices)
                pages.Add(vertex.Ink.Page);
        }
        return pages;
    }
}
