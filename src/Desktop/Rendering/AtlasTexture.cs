using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui.Layouts;
using Silk.NET.OpenGL;

namespace LumarOrrivane.Desktop.Rendering;

/// <summary>
/// Every atlas page in one array texture, premultiplied, so that sprites sorted by depth still make one batch.
/// </summary>
internal sealed class AtlasTexture : IDisposable
{
    private readonly ArrayTexture texture;

    /// <param name="blendLevels">Whether to sample two mip levels, which doubles the cost in software.</param>
    public AtlasTexture(GL gl, Atlas atlas, bool blendLevels)
    {
        PageImage[] pages = [PageImage.BuiltIn(), .. atlas.PageFiles.Select(PageImage.Open)];
        Layout = new PageLayout([.. pages.Select(page => page.Size)]);
        texture = new ArrayTexture(
            gl,
            Layout.Width,
            Layout.Height,
            Layout.Layers,
            coverageOnly: false,
            PageImage.SmallestLevel,
            blendLevels
        );
        foreach ((PageImage page, PagePlace place) in pages.Zip(Layout.Places))
            page.MoveInto(texture, place);
    }

    public PageLayout Layout { get; }

    public void Bind() => texture.Bind();

    public void Dispose() => texture.Dispose();
}
