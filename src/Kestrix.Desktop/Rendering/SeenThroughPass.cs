namespace Kestrix.Desktop.Rendering;

using System.Runtime.InteropServices;
using Kestrix.Engine.Rendering;
using Silk.NET.OpenGL;

/// <summary>
/// Draws every <see cref="SeenThrough"/> again where the picture hides it, as a pale ghost of itself with a bright
/// rim. The stencil keeps the ghost off what is in sight and lays it on each pixel once, so that its own parts never
/// show through each other.
/// </summary>
internal sealed class SeenThroughPass(GL gl) : DrawList, IDisposable
{
    // How far a cover must stand in front before anything shows through it: feet in the grass stay hidden.
    private const float Allowance = 0.45f;

    private const string VertexStage =
        GpuGeometry.VertexInputs
        + """
            uniform mat4 viewProjection;
            uniform vec3 eye;
            uniform float allowance;

            out vec3 paint, normal, toEye;

            void main() {
                vec4 world = pose * vec4(position, 1.0);
                mat3 axes = mat3(pose);
                vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
                normal = axes * (normalAndGlow.xyz / squaredScale);
                toEye = eye - world.xyz;
                paint = (color * tint).rgb;
                world.xyz += normalize(toEye) * allowance;
                gl_Position = viewProjection * world;
                gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;
            }
            """;

    private const string PixelStage = """
        in vec3 paint, normal, toEye;

        out vec4 pixel;

        void main() {
            float rim = 1.0 - abs(dot(normalize(normal), normalize(toEye)));
            rim *= rim;
            vec3 ghost = mix(paint * 1.15 + 0.08, vec3(1.0, 0.95, 1.0), 0.15 + 0.75 * rim);
            pixel = vec4(ghost, 0.62 + 0.35 * rim);
        }
        """;

    private static readonly Instance InWorldSpace = new(Matrix4x4.Identity, Color.White);

    private readonly ShaderProgram program = new(gl, VertexStage, PixelStage);
    private readonly Dictionary<Mesh, GpuGeometry> meshes = [];

    // Each mesh's copies, drawn in one call. The meshes keep the order in which they first came, and each its own.
    private readonly Dictionary<GpuGeometry, List<Instance>> copiesOf = [];
    private readonly List<GpuGeometry> shown = [];
    private readonly GpuGeometry loose = new(gl);
    private uint[] queries = [];

    /// <summary>Makes each frame measure its <see cref="Sight"/>, which waits for the graphics card.</summary>
    public bool MeasuresSight { get; set; }

    /// <summary>Of the last frame that measured it.</summary>
    public SeenThroughSight Sight { get; private set; }

    /// <summary>Expects the picture to be drawn, blending to be on and the depth mask off; leaves them so.</summary>
    /// <param name="standIn">Drawn instead of what is to be seen through, as <see cref="WorldRenderer.Rehearse"/> does.</param>
    public void Draw(DrawQueue queue, in Viewpoint view, GpuGeometry? standIn = null)
    {
        shown.ForEach(geometry => copiesOf[geometry].Clear());
        shown.Clear();
        Sight = default;
        if (standIn is null)
        {
            CollectSeenThrough(new Frustum(view.ViewProjection));
        }
        else
        {
            Show(standIn, InWorldSpace);
        }

        var hasLoose = standIn is null && !LooseSolids.Triangles.IsEmpty;
        if (shown.Count == 0 && !hasLoose)
        {
            return;
        }

        if (MeasuresSight && queries.Length == 0)
        {
            queries = [gl.GenQuery(), gl.GenQuery(), gl.GenQuery()];
        }

        if (hasLoose)
        {
            loose.SetVertices(LooseSolids.Vertices);
            loose.SetTriangles(LooseSolids.Triangles, BufferUsageARB.StreamDraw);
        }

        program.Use();
        program.Set("viewProjection", view.ViewProjection);
        program.Set("eye", view.Eye);
        program.Set("allowance", Allowance);

        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilMask(0xFF);
        gl.ClearStencil(0);
        gl.Clear(ClearBufferMask.StencilBufferBit);

        // Marks what is in sight.
        gl.ColorMask(false, false, false, false);
        gl.StencilFunc(StencilFunction.Always, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        DrawShown(queue, hasLoose, query: 0);

        // Paints what is hidden, on each pixel once.
        gl.ColorMask(true, true, true, true);
        gl.DepthFunc(DepthFunction.Greater);
        gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        DrawShown(queue, hasLoose, query: 1);

        if (MeasuresSight)
        {
            // Whatever is left unmarked is covered, yet was not shown.
            gl.ColorMask(false, false, false, false);
            gl.DepthFunc(DepthFunction.Always);
            DrawShown(queue, hasLoose, query: 2);
            gl.ColorMask(true, true, true, true);
            Sight = new SeenThroughSight(Samples(0), Samples(1), Samples(2));
        }

        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.CullFace);
    }

    public void Dispose()
    {
        program.Dispose();
        loose.Dispose();
        gl.DeleteQueries(queries);
        foreach (var geometry in meshes.Values)
        {
            geometry.Dispose();
        }
    }

    protected override void Add(Mesh mesh, Surface surface, in Instance instance, bool castsShadow)
    {
        if (surface != Surface.Solid)
        {
            return;
        }

        if (!meshes.TryGetValue(mesh, out var geometry))
        {
            meshes[mesh] = geometry = new GpuGeometry(gl);
            geometry.SetVertices(mesh);
            geometry.SetTriangles(mesh.Triangles, BufferUsageARB.StaticDraw);
        }

        Show(geometry, instance);
    }

    private void Show(GpuGeometry geometry, in Instance instance)
    {
        if (!copiesOf.TryGetValue(geometry, out var copies))
        {
            copiesOf[geometry] = copies = [];
        }

        if (copies.Count == 0)
        {
            shown.Add(geometry);
        }

        copies.Add(instance);
    }

    private void DrawShown(DrawQueue queue, bool hasLoose, int query)
    {
        if (MeasuresSight)
        {
            gl.BeginQuery(QueryTarget.SamplesPassed, queries[query]);
        }

        if (hasLoose)
        {
            loose.Draw(queue, InWorldSpace);
        }

        foreach (var geometry in shown)
        {
            geometry.Draw(queue, CollectionsMarshal.AsSpan(copiesOf[geometry]));
        }

        if (MeasuresSight)
        {
            gl.EndQuery(QueryTarget.SamplesPassed);
        }
    }

    private long Samples(int query)
    {
        gl.GetQueryObject(queries[query], QueryObjectParameterName.Result, out long samples);
        return samples;
    }
}
