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
    public unsafe ArrayTexture(GL gl, int width, int height, int layers, bool coverageOnly)
    {
        this.gl = gl;
        format = coverageOnly ? PixelFormat.Red : PixelFormat.Rgba;
        InternalFormat storage = coverageOnly ? InternalFormat.R8 : InternalFormat.Rgba8;
        handle = gl.GenTexture();
        Bind();
        gl.TexImage3D(
            Target,
            0,
            storage,
            (uint)width,
            (uint)height,
            (uint)layers,
            0,
            format,
            PixelType.UnsignedByte,
            null
        );
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        if (!coverageOnly)
            return;
        Set(TextureParameterName.TextureSwizzleG, GLEnum.Red);
        Set(TextureParameterName.TextureSwizzleB, GLEnum.Red);
        Set(TextureParameterName.TextureSwizzleA, GLEnum.Red);
    }

    public void Bind() => gl.BindTexture(Target, handle);

    public void Write(PagePlace at, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        gl.TexSubImage3D(
            Target,
            0,
            at.X,
            at.Y,
            at.Layer,
            (uint)width,
            (uint)height,
            1,
            format,
            PixelType.UnsignedByte,
            pixels
        );
    }

    public void MakeMipLevels(int smallestLevel, bool blendLevels)
    {
        Bind();
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, smallestLevel);
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, LevelBias);
        Set(
            TextureParameterName.TextureMinFilter,
            blendLevels ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest
        );
        gl.GenerateMipmap(Target);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Target, name, (int)value);
}
