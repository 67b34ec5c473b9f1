/*
 * Holds a stream of quads, four vertices each, and draws ranges of them as indexed triangles.
 * Upload replaces the vertices and lengthens the index list when there are more quads than it
 * covers. Draw binds nothing itself, so it needs this buffer's vertex array still bound, as Upload
 * leaves it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Desktop.Rendering;

/// <summary>A draw list's vertices on the graphics card, with the indices that make two triangles of every four.</summary>
internal sealed unsafe class QuadBuffer : IDisposable
{
    private const int IndicesPerQuad = 6;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    /// <summary>
    /// How many quads the index buffer covers; it only grows.
    /// </summary>
    private int _indexedQuads;

    public QuadBuffer(GL gl)
    {
        _gl = gl;
        _layout = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        _indices = gl.GenBuffer();
        Bind();
        // The vertex array remembers this binding, so Bind brings the indices back without naming
        // them.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        Describe(0, 3, VertexAttribPointerType.Float, nameof(DrawVertex.Position));
        Describe(1, 2, VertexAttribPointerType.Float, nameof(DrawVertex.Uv));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, nameof(DrawVertex.Multiply));
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, nameof(DrawVertex.Add));
        Describe(4, 4, VertexAttribPointerType.UnsignedByte, nameof(DrawVertex.Sampling));
    }

    public void Upload(ReadOnlySpan<DrawVertex> vertices)
    {
        Bind();
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        // Half the vertex count is twice the quads needed, which leaves room to grow: 20000
        // vertices are 5000 quads, and 10000 get indexed.
        if (vertices.Length / 4 > _indexedQuads)
            IndexQuads(Math.Max(4096, vertices.Length / 2));
    }

    /// <summary>
    /// The last argument is an offset in bytes: from quad 2 it is 2 * 6 * 4 = 48.
    /// </summary>
    public void Draw(int firstQuad, int count) => _gl.DrawElements(
        PrimitiveType.Triangles,
        (uint)(count * IndicesPerQuad),
        DrawElementsType.UnsignedInt,
        (void*)(firstQuad * IndicesPerQuad * sizeof(uint)));

    public void Dispose()
    {
        _gl.DeleteBuffers([_vertices, _indices]);
        _gl.DeleteVertexArray(_layout);
    }

    private void Bind()
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
    }

    private void Describe(uint location, int count, VertexAttribPointerType type, string field)
    {
        var offset = (void*)Marshal.OffsetOf<DrawVertex>(field);
        _gl.EnableVertexAttribArray(location);
        // Bytes are normalised, so 255 reaches the shader as 1; floats pass unchanged.
        _gl.VertexAttribPointer(location, count, type, type == VertexAttribPointerType.UnsignedByte, (uint)sizeof(DrawVertex), offset);
    }

    private void IndexQuads(int count)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[count * IndicesPerQuad];
        // Index 7 is in quad 1, at corner 1: 1 * 4 + 1 = 5. That quad's six are 4, 5, 6, 4, 6, 7.
        for (var index = 0; index < indices.Length; index++)
            indices[index] = index / IndicesPerQuad * 4 + corners[index % IndicesPerQuad];

        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _indexedQuads = count;
    }
}
