/*
 * Turns a DrawList into a picture in four passes: solid terrain, sky, translucent quads, then the
 * overlay. Each pass goes through DrawPass, which uploads its quads to the one shared mesh and
 * makes a draw call per batch, changing shader, glyph page and clip as the batch asks. With
 * multisampling on, the passes draw off screen and the result is copied to the window at the end.
 * The passes rely on OpenGL state that earlier steps of Draw leave behind, so their order matters.
 */
using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace LumarOrrivane.Desktop.Rendering;

/// <summary>Draws draw lists into the current OpenGL 3.3 context's back buffer, which needs a depth buffer.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Just short of the far plane, so the sky is shaded only where no terrain was drawn.</summary>
    private const float SkyDepth = 0.9999f;

    /// <summary>Steps of the depth buffer by which terrain gives way to what lies exactly on it.</summary>
    private const float TerrainSetback = 8;

    /// <summary>
    /// Parts of renderer names, matched in any case, that mark OpenGL as running on the processor.
    /// </summary>
    private static readonly string[] SoftwareDrivers =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "basic render",
    ];

    private readonly GL gl;
    private readonly AtlasTexture atlas;
    private readonly GlyphTextures glyphs;
    private readonly QuadShader cutOut;
    private readonly QuadShader blended;
    private readonly QuadShader lettered;
    private readonly QuadMesh mesh;
    private readonly MultisampleTarget? multisampled;

    /// <param name="sprites">The atlas to upload; by default the game's.</param>
    /// <param name="multisample">By default on with a real GPU only: in software it costs most of a frame.</param>
    public Renderer(GL gl, Atlas? sprites = null, bool? multisample = null)
    {
        this.gl = gl;
        string driver = gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware = SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        // The shaders and the target must agree on this, so both are made from the same value.
        bool smoothEdges = multisample ?? !IsSoftware;

        // Rows of pixels are uploaded without padding. The default alignment of 4 would skew
        // one-byte glyph pages whose width is not a multiple of 4.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        // Comes before the shaders, which take the page places from its layout.
        atlas = new AtlasTexture(gl, sprites ?? Atlas.Main, blendLevels: !IsSoftware);
        glyphs = new GlyphTextures(gl);
        cutOut = new QuadShader(gl, atlas.Layout.Places, smoothEdges, cutOut: true);
        blended = new QuadShader(gl, atlas.Layout.Places, smoothEdges);
        lettered = new QuadShader(gl, atlas.Layout.Places, smoothEdges, lettered: true);
        mesh = new QuadMesh(gl);
        multisampled = smoothEdges ? new MultisampleTarget(gl) : null;
    }

    /// <summary>Whether OpenGL runs on the processor.</summary>
    public bool IsSoftware { get; }

    /// <summary>How many draw calls the last picture took.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(DrawList list)
    {
        // An empty picture, as from a minimized window, would divide by zero in PixelsToClip.
        if (list.Width <= 0 || list.Height <= 0)
            return;
        DrawCalls = 0;
        atlas.Prepare(list);
        multisampled?.Bind(list.Width, list.Height);
        Clear(list);

        DrawTerrain(list);

        // Blended quads are still tested against the terrain's depth but no longer write their
        // own, so they cover one another in list order.
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        // Colours are premultiplied, so the source is added whole; an additive quad has alpha 0
        // and leaves all of what lies behind. The second pair of factors keeps the picture's own
        // alpha at the 1 it was cleared to.
        gl.BlendFuncSeparate(
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.Zero,
            BlendingFactor.One
        );
        Matrix4x4 pixelsToClip = PixelsToClip(list);
        DrawPass(list.Sky, blended, pixelsToClip);
        DrawPass(list.Translucent, blended, list.WorldToClip);

        // The overlay covers everything, whatever its depth.
        gl.Disable(EnableCap.DepthTest);
        DrawPass(list.Overlay, blended, pixelsToClip);

        multisampled?.Resolve();
        glyphs.ReleaseUnused();
    }

    /// <summary>The picture just drawn and not yet presented, as RGBA bytes with the top row first.</summary>
    public byte[] ReadPixels(int width, int height)
    {
        int stride = width * 4;
        var bottomFirst = new byte[stride * height];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomFirst.AsSpan());

        var pixels = new byte[bottomFirst.Length];
        // OpenGL returns the bottom row first, so with a height of 3, row 0 comes from row 2.
        for (int row = 0; row < height; row++)
            bottomFirst.AsSpan((height - 1 - row) * stride, stride).CopyTo(pixels.AsSpan(row * stride));
        return pixels;
    }

    public void Dispose()
    {
        multisampled?.Dispose();
        mesh.Dispose();
        lettered.Dispose();
        blended.Dispose();
        cutOut.Dispose();
        glyphs.Dispose();
        atlas.Dispose();
    }

    /// <summary>
    /// Pixel 0 maps to -1 and the full width or height to 1, so y grows upwards. Scaling z by 0
    /// puts every quad at the sky's depth.
    /// </summary>
    private static Matrix4x4 PixelsToClip(DrawList list) =>
        Matrix4x4.CreateScale(2f / list.Width, 2f / list.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, SkyDepth);

    private void Clear(DrawList list)
    {
        gl.Viewport(0, 0, (uint)list.Width, (uint)list.Height);
        // Clearing obeys the depth mask, which the previous picture left off; without this the old
        // depths would stay.
        gl.DepthMask(true);
        gl.ClearColor(list.Background.R, list.Background.G, list.Background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void DrawTerrain(DrawList list)
    {
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        // Accepting equal depths lets a later quad cover an earlier one in the same plane.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // The offset pushes terrain away from the viewer, and is switched off after this pass so
        // that the others gain by it.
        gl.PolygonOffset(0, TerrainSetback);
        DrawPass(list.Solid, cutOut, list.WorldToClip);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void DrawPass(QuadBuffer quads, QuadShader shader, in Matrix4x4 toClip)
    {
        if (quads.QuadCount == 0)
            return;
        // Binds to texture unit 0, which glyphs.Bind makes active again after using its own.
        atlas.Bind();
        mesh.Upload(quads.Vertices);
        foreach (QuadBatch batch in quads.Batches)
        {
            // A batch with glyphs swaps the pass's shader for the lettered one, so the rest avoid
            // its second texture sample.
            if (batch.Glyphs is not null)
                glyphs.Bind(batch.Glyphs);
            (batch.Glyphs is null ? shader : lettered).Use(toClip);
            SetClip(batch.Clip);
            mesh.Draw(batch.FirstQuad, batch.QuadCount);
            DrawCalls++;
        }
        // A clip left on would also limit the next picture's clear and the copy to the window.
        SetClip(null);
    }

    private void SetClip(Rect? clip)
    {
        if (clip is not { } area)
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }
        Vector2 min = Vector2.Round(area.Min);
        // Both edges are rounded, not the size, so neighbouring clips meet without a gap: 10.4 to
        // 20.6 becomes 10 to 21, 11 pixels. An inverted area becomes empty, as a negative size
        // cannot be passed on unsigned.
        Vector2 size = Vector2.Max(Vector2.Round(area.Max) - min, Vector2.Zero);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}
