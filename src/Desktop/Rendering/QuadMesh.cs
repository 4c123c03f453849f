/*
 * Streams a pass's vertices, four to a quad, into one vertex buffer and draws ranges of them as
 * indexed triangles. Upload must come before Draw, since it replaces the previous vertices and
 * leaves the vertex array bound. The index pattern is the same for every pass, so the index buffer
 * is rebuilt only when a pass has more quads than it covers.
 */
using LumarOrrivane.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace LumarOrrivane.Desktop.Rendering;

/// <summary>The buffers through which a pass's quads reach OpenGL.</summary>
internal sealed unsafe class QuadMesh : IDisposable
{
    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2, so a quad's vertices must
    /// go round its outline in order.
    /// </summary>
    private static readonly uint[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int indexedQuads;

    public QuadMesh(GL gl)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        Bind();
        // The vertex array records this binding, so later calls reach the index buffer just by
        // binding the array.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // The attribute numbers match the locations in QuadShader, and the offsets must match the
        // fields of Vertex: 12 bytes of position, 8 of texel, 4 of tint, 4 of style.
        Describe(0, count: 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, count: 2, VertexAttribPointerType.Float, offset: 12);
        // Normalized, so a tint byte of 255 reads as 1.0, while the style bytes below keep their
        // value and page 3 reads as 3.0.
        Describe(2, count: 4, VertexAttribPointerType.UnsignedByte, offset: 20, normalized: true);
        Describe(3, count: 4, VertexAttribPointerType.UnsignedByte, offset: 24);
    }

    public void Upload(ReadOnlySpan<Vertex> vertices)
    {
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        int quads = vertices.Length / 4;
        // Makes twice as many as needed, so that a slowly growing scene seldom rebuilds: 100 quads
        // make indices for 200, which last until a pass exceeds 200.
        if (quads > indexedQuads)
            MakeIndices(quads * 2);
    }

    /// <summary>
    /// The last argument is a byte offset into the index buffer: quad 3 starts at 3 * 6 * 4 = 72.
    /// </summary>
    public void Draw(int firstQuad, int quadCount) =>
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)(quadCount * QuadCorners.Length),
            DrawElementsType.UnsignedInt,
            (void*)(firstQuad * QuadCorners.Length * sizeof(uint))
        );

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Bind()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
    }

    private void Describe(uint attribute, int count, VertexAttribPointerType type, int offset, bool normalized = false)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, count, type, normalized, (uint)sizeof(Vertex), (void*)offset);
    }

    private void MakeIndices(int quads)
    {
        var indices = new uint[quads * QuadCorners.Length];
        // Index 8 belongs to quad 1, whose vertices start at 4, and is its corner 2, so it becomes
        // 6.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / QuadCorners.Length * 4) + QuadCorners[i % QuadCorners.Length];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = quads;
    }
}
