/*
 * Holds two framebuffers of the same size: a multisampled one with colour and depth, which is
 * drawn into, and a plain one with colour only. Bind comes before the drawing and gives both their
 * storage whenever the size changes; Resolve then averages the samples into the plain one and
 * copies that to the window's framebuffer.
 */
using Silk.NET.OpenGL;

namespace LumarOrrivane.Desktop.Rendering;

/// <summary>An off-screen picture with several samples a pixel, which smooths the edges of the terrain.</summary>
internal sealed class MultisampleTarget(GL gl) : IDisposable
{
    /// <summary>Every OpenGL 3.3 driver offers this many.</summary>
    private const uint Samples = 4;

    private readonly uint sampled = gl.GenFramebuffer();
    private readonly uint resolved = gl.GenFramebuffer();
    private readonly uint sampledColor = gl.GenRenderbuffer();
    private readonly uint sampledDepth = gl.GenRenderbuffer();
    private readonly uint resolvedColor = gl.GenRenderbuffer();
    /// <summary>
    /// Starts at zero by zero, so the first Bind with a real size allocates the storage.
    /// </summary>
    private (int Width, int Height) size;

    /// <summary>Directs drawing here.</summary>
    public void Bind(int width, int height)
    {
        if (size != (width, height))
        {
            // Set before the Attach calls, which read the size from this field.
            size = (width, height);
            Attach(sampled, FramebufferAttachment.ColorAttachment0, sampledColor, InternalFormat.Rgba8, Samples);
            Attach(
                sampled,
                FramebufferAttachment.DepthAttachment,
                sampledDepth,
                InternalFormat.DepthComponent24,
                Samples
            );
            // Zero samples gives ordinary storage. No depth is attached, since Copy moves colour
            // alone.
            Attach(resolved, FramebufferAttachment.ColorAttachment0, resolvedColor, InternalFormat.Rgba8, samples: 0);
        }
        // Needed even when the size is unchanged, because Resolve leaves the window bound, and
        // after a resize because Attach leaves the plain framebuffer bound.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampled);
    }

    /// <summary>Copies the picture to the window, by way of a plain buffer: samples resolve only into their own format.</summary>
    public void Resolve()
    {
        Copy(sampled, resolved);
        Copy(resolved, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([sampled, resolved]);
        gl.DeleteRenderbuffers([sampledColor, sampledDepth, resolvedColor]);
    }

    /// <summary>
    /// Allocating again under the same buffer name replaces the old storage, so a resize has
    /// nothing to delete.
    /// </summary>
    private void Attach(uint framebuffer, FramebufferAttachment role, uint buffer, InternalFormat format, uint samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(Target, buffer);
        gl.RenderbufferStorageMultisample(Target, samples, format, (uint)size.Width, (uint)size.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, Target, buffer);
    }

    private void Copy(uint from, uint to)
    {
        (int width, int height) = size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // Both rectangles have the same size, as a multisampled source requires, so no pixel is
        // scaled and the nearest filter loses nothing.
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }
}
