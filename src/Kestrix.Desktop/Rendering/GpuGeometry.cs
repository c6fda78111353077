/*
 * Uploads vertices and triangles, then draws one or more copies of them with a pose and tint each.
 * The constructor records in a vertex array how the three buffers are read, so later calls only
 * refill them. Vertices and triangles must both be set before Draw, and the indices count into the
 * vertices set last. Draw replaces the instances each time and leaves the cutting up and counting
 * of calls to DrawQueue.
 */
namespace Kestrix.Desktop.Rendering;

using Kestrix.Engine.Rendering;
using Silk.NET.OpenGL;

/// <summary>
/// Vertices, triangles and instances on the graphics card, laid out for <see cref="SurfaceShaders"/>.
/// </summary>
internal sealed unsafe class GpuGeometry : IDisposable
{
    /// <summary>How a vertex stage reads this layout: a vertex, then its instance's pose and tint.</summary>
    public const string VertexInputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 normalAndGlow;
        layout(location = 2) in vec4 color;
        layout(location = 3) in mat4 pose;
        layout(location = 7) in vec4 tint;

        """;

    private const uint FirstInstanceAttribute = 3;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly uint instanceBuffer;
    private int triangleCount;

    public GpuGeometry(GL gl)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        instanceBuffer = gl.GenBuffer();

        gl.BindVertexArray(layout);
        // The vertex array keeps this binding. That of ArrayBuffer it does not keep, but notes the
        // buffer bound when each attribute is described.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Describe(0, 3, VertexAttribPointerType.Float, sizeof(GpuVertex), offset: 0);
        Describe(1, 4, VertexAttribPointerType.Byte, sizeof(GpuVertex), offset: 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(GpuVertex), offset: 16);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // A mat4 takes four locations, so the pose fills 3 to 6 and the tint 7. Each row in memory
        // becomes a column in the shader, which is why it multiplies pose * position. The divisor
        // advances these once an instance, not once a vertex.
        for (var row = 0; row < sizeof(Instance) / sizeof(Vector4); row++)
        {
            var attribute = FirstInstanceAttribute + (uint)row;
            Describe(attribute, 4, VertexAttribPointerType.Float, sizeof(Instance), row * sizeof(Vector4));
            gl.VertexAttribDivisor(attribute, 1);
        }
    }

    /// <summary>For vertices that stay.</summary>
    public void SetVertices(Mesh mesh)
    {
        var packed = Reserve(mesh.Vertices.Length, BufferUsageARB.StaticDraw);
        for (var i = 0; i < packed.Length; i++)
        {
            packed[i] = new GpuVertex(mesh.VertexAt(i));
        }

        gl.UnmapBuffer(BufferTargetARB.ArrayBuffer);
    }

    /// <summary>For vertices that are drawn once.</summary>
    public void SetVertices(ReadOnlySpan<Vertex> vertices)
    {
        var packed = Reserve(vertices.Length, BufferUsageARB.StreamDraw);
        for (var i = 0; i < packed.Length; i++)
        {
            packed[i] = new GpuVertex(vertices[i]);
        }

        gl.UnmapBuffer(BufferTargetARB.ArrayBuffer);
    }

    public void SetTriangles(ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        // The index buffer is reached through the vertex array, so without this the indices would
        // go to whichever geometry was bound last.
        gl.BindVertexArray(layout);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        triangleCount = indices.Length / 3;
    }

    public void Draw(DrawQueue queue, params ReadOnlySpan<Instance> instances)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        queue.Draw(triangleCount, instances.Length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer, instanceBuffer]);
    }

    /// <summary>
    /// Room for vertices in the driver's own memory, which must be unmapped after it has been filled.
    /// </summary>
    private Span<GpuVertex> Reserve(int count, BufferUsageARB usage)
    {
        // Stays bound on return, since the callers unmap whatever ArrayBuffer holds.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // Null gives fresh storage with undefined contents, so the caller has to write every
        // vertex.
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(count * sizeof(GpuVertex)), null, usage);
        return new Span<GpuVertex>(gl.MapBuffer(BufferTargetARB.ArrayBuffer, BufferAccessARB.WriteOnly), count);
    }

    private void Describe(uint attribute, int size, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        // Normalizing turns a signed 127 or an unsigned 255 back into 1, undoing the scaling in
        // GpuVertex; floats are unaffected.
        gl.VertexAttribPointer(attribute, size, type, normalized: true, (uint)stride, (void*)offset);
    }
}
