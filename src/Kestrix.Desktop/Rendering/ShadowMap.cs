namespace Kestrix.Desktop.Rendering;

using Kestrix.Engine.Rendering;
using Silk.NET.OpenGL;

/// <summary>The sun's depth map, drawn in one call from a frame's <see cref="ShadowTriangles"/>.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const string VertexStage = """
        layout(location = 0) in vec3 point;
        void main() { gl_Position = vec4(point.xy, point.z * 2.0 - 1.0, 1.0); }
        """;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly ShadowTriangles triangles = new();
    private readonly RenderTexture depths;
    private readonly uint layout;
    private readonly uint pointBuffer;
    private readonly uint indexBuffer;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, VertexStage, "void main() {}");
        depths = new RenderTexture(gl, isDepth: true);
        (layout, pointBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, pointBuffer);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 0, null);
    }

    public ShadowArea Area { get; private set; }

    /// <summary>Where something must be to throw a shadow into the map.</summary>
    public Frustum Region { get; private set; }

    public void Begin(ShadowArea area)
    {
        (Area, Region) = (area, new Frustum(area.Projection));
        triangles.Clear();
    }

    public void Add(MeshChunk[] chunks, in Matrix4x4 pose)
    {
        var toMap = pose * Area.Projection;
        foreach (var chunk in chunks)
        {
            if (chunks.Length == 1 || Region.Touches(chunk.Bounds.Transformed(pose)))
            {
                triangles.Add(chunk.Caster, toMap);
            }
        }
    }

    public void Add(MeshDraft draft) => triangles.Add(draft, Area.Projection);

    /// <summary>Draws what has been added since <see cref="Begin"/>.</summary>
    public void Draw()
    {
        depths.BindForDrawing(Area.Width, Area.Height);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // An empty rim, which lookups beyond the map are clamped to.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, Area.Width - 2, Area.Height - 2);
        gl.Disable(EnableCap.CullFace);

        program.Use();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, pointBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, triangles.Points, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, triangles.Indices, BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)triangles.Indices.Length, DrawElementsType.UnsignedInt, null);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void BindForSampling() => depths.BindForSampling();

    public void Dispose()
    {
        program.Dispose();
        depths.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([pointBuffer, indexBuffer]);
    }
}
