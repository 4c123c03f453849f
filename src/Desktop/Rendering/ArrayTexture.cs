using Silk.NET.OpenGL;

namespace LumarOrrivane.Desktop.Rendering;

/// <summary>An OpenGL array texture that samples as premultiplied RGBA.</summary>
internal sealed class ArrayTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2DArray;

    /// <summary>Prefers the sharper of two mip levels: a soft outline shows more than a little shimmer.</summary>
    private const float LevelBias = -0.4f;

    private readonly GL gl;
    private readonly uint handle;
    private readonly PixelFormat format;

    /// <param name="coverageOnly">One byte a texel, which reads as white of that opacity.</param>
    /// <param name="smallestLevel">The last mip level. The caller writes every level.</param>
    /// <param name="blendLevels">Whether to sample two mip levels instead of the nearest.</param>
    public ArrayTexture(
        GL gl,
        int width,
        int height,
        int layers,
        bool coverageOnly,
        int smallestLevel = 0,
        bool blendLevels = false
    )
    {
        this.gl = gl;
        format = coverageOnly ? PixelFormat.Red : PixelFormat.Rgba;
        handle = gl.GenTexture();
        Bind();
        SetSampling(smallestLevel, blendLevels);
        for (int level = 0; level <= smallestLevel; level++)
            Allocate(level, (uint)width >> level, (uint)height >> level, (uint)layers);
        if (!coverageOnly)
            return;
        Set(TextureParameterName.TextureSwizzleG, GLEnum.Red);
        Set(TextureParameterName.TextureSwizzleB, GLEnum.Red);
        Set(TextureParameterName.TextureSwizzleA, GLEnum.Red);
    }

    public void Bind() => gl.BindTexture(Target, handle);

    /// <param name="at">In texels of the full size, whatever the level.</param>
    public void Write(PagePlace at, int width, int height, ReadOnlySpan<byte> pixels, int level = 0)
    {
        Bind();
        gl.TexSubImage3D(
            Target,
            level,
            at.X >> level,
            at.Y >> level,
            at.Layer,
            (uint)width,
            (uint)height,
            1,
            format,
            PixelType.UnsignedByte,
            pixels
        );
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private unsafe void Allocate(int level, uint width, uint height, uint layers)
    {
        InternalFormat storage = format == PixelFormat.Red ? InternalFormat.R8 : InternalFormat.Rgba8;
        gl.TexImage3D(Target, level, storage, width, height, layers, 0, format, PixelType.UnsignedByte, null);
    }

    private void SetSampling(int smallestLevel, bool blendLevels)
    {
        GLEnum mipFilter = blendLevels ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, smallestLevel);
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, LevelBias);
        Set(TextureParameterName.TextureMinFilter, smallestLevel > 0 ? mipFilter : GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Target, name, (int)value);
}
