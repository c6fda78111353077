namespace Kestrix.Desktop.Rendering;

using Kestrix.Engine.Rendering;
using Silk.NET.OpenGL;

/// <summary>
/// The sun's depth map, drawn in one call from a frame's <see cref="ShadowTriangles"/>. The map fills a corner of a
/// texture whose size stays as the view's footprint changes. A new size would have to be allocated anew, and in
/// software each flip between a side that is a power of two and one that is not builds the shaders that sample it
/// again, which holds up the frame for longer than it takes to draw.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>
    /// Enough for the views of the ground that the game's cameras take; past it the texture grows to the power of two
    /// that holds the map.
    /// </summary>
    public const uint FirstCapacity = 2048;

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
    private (uint Width, uint Height) cleared;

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

    /// <summary>The side of the square texture, always a power of two, whose lower left corner holds the map.</summary>
    public uint Capacity { get; private set; } = FirstCapacity;

    /// <summary>
    /// From coordinates in the map to coordinates in the texture. Being a power of two, the texture's size makes the
    /// sampler find the very same texels and weights as in a texture of the map's own size.
    /// </summary>
    public Vector2 ToCapacity => InTexture(Area, Capacity);

    /// <summary>Where something must be to throw a shadow into the map.</summary>
    public Frustum Region { get; private set; }

    public void Begin(ShadowArea area)
    {
        (Area, Region) = (area, new Frustum(area.Projection));
        triangles.Clear();
    }

    /// <summary>The size of texture that holds a map, which only ever grows.</summary>
    public static uint CapacityFor(uint capacity, ShadowArea area) =>
        Math.Max(capacity, BitOperations.RoundUpToPowerOf2(Math.Max(area.Width, area.Height)));

    /// <summary>The scale from coordinates in a map to coordinates in a texture of the capacity.</summary>
    public static Vector2 InTexture(ShadowArea area, uint capacity) => new Vector2(area.Width, area.Height) / capacity;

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

    /// <summary>Adds a triangle that fills no texel, so that there is something to draw.</summary>
    public void AddStandIn() => triangles.AddStandIn();

    /// <summary>Draws what has been added since <see cref="Begin"/>.</summary>
    public void Draw()
    {
        Capacity = CapacityFor(Capacity, Area);
        gl.Enable(EnableCap.ScissorTest);
        if (depths.BindForDrawing(Capacity, Capacity))
        {
            cleared = (Capacity, Capacity);
        }

        // Beyond the map the texture stays as empty as the map's rim, which lookups beyond the map would otherwise be
        // clamped to; so only what the last map covered needs clearing, besides this one.
        var clearing = (Math.Max(cleared.Width, Area.Width), Math.Max(cleared.Height, Area.Height));
        gl.Scissor(0, 0, clearing.Item1, clearing.Item2);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        cleared = (Area.Width, Area.Height);

        gl.Viewport(0, 0, Area.Width, Area.Height);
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
