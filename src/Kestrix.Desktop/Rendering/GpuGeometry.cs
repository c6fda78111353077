namespace Kestrix.Desktop.Rendering;

using Kestrix.Engine.Rendering;
using Silk.NET.OpenGL;

/// <summary>
/// Vertices, triangles and instances on the graphics card, laid out for <see cref="SurfaceShaders"/>.
/// </summary>
internal sealed unsafe class GpuGeometry : IDisposable
{
    private const uint FirstInstanceAttribute = 3;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly uint instanceBuffer;
    private GpuVertex[] packed = [];
    private uint indexCount;

    public GpuGeometry(GL gl)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        instanceBuffer = gl.GenBuffer();

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Describe(0, 3, VertexAttribPointerType.Float, sizeof(GpuVertex), offset: 0);
        Describe(1, 4, VertexAttribPointerType.Byte, sizeof(GpuVertex), offset: 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(GpuVertex), offset: 16);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var row = 0; row < sizeof(Instance) / sizeof(Vector4); row++)
        {
            var attribute = FirstInstanceAttribute + (uint)row;
            Describe(attribute, 4, VertexAttribPointerType.Float, sizeof(Instance), row * sizeof(Vector4));
            gl.VertexAttribDivisor(attribute, 1);
        }
    }

    public void SetVertices(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        var buffer = packed.Length >= vertices.Length ? packed : new GpuVertex[vertices.Length * 3 / 2];
        packed = usage == BufferUsageARB.StaticDraw ? [] : buffer;
        for (var i = 0; i < vertices.Length; i++)
        {
            buffer[i] = new GpuVertex(vertices[i]);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<GpuVertex>(BufferTargetARB.ArrayBuffer, buffer.AsSpan(0, vertices.Length), usage);
    }

    public void SetTriangles(ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        gl.BindVertexArray(layout);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = (uint)indices.Length;
    }

    /// <returns>The number of triangles drawn.</returns>
    public int Draw(params ReadOnlySpan<Instance> instances)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            indexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)instances.Length
        );
        return (int)indexCount / 3 * instances.Length;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer, instanceBuffer]);
    }

    private void Describe(uint attribute, int size, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, size, type, normalized: true, (uint)stride, (void*)offset);
    }
}
