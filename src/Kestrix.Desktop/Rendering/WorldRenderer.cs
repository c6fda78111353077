namespace Kestrix.Desktop.Rendering;

using Kestrix.Engine.Cameras;
using Kestrix.Engine.Rendering;
using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

/// <summary>
/// Draws the scene through the main camera: sun shadows, then solids, water and translucents, and last whatever is
/// to be seen through them.
/// </summary>
public sealed class WorldRenderer : IDisposable
{
    private static readonly Instance InWorldSpace = new(Matrix4x4.Identity, Color.White);

    private readonly GL gl;
    private readonly DrawQueue queue;
    private readonly ShadowMap shadows;
    private readonly FrameBatches batches;
    private readonly IWorldTarget target;
    private readonly SeenThroughPass seenThrough;
    private readonly GpuGeometry loose;
    private readonly GpuGeometry standIn;
    private readonly ShaderProgram[] programs;
    private readonly Lighting defaultLighting = new();
    private readonly CoverCulling culling = new();
    private readonly List<Rectangle> hidden = [];
    private bool isRehearsing;
    private int rehearsedDraws;

    public WorldRenderer(GL gl)
    {
        this.gl = gl;
        queue = new DrawQueue(gl);
        shadows = new ShadowMap(gl);
        batches = new FrameBatches(gl, shadows);
        target = ChooseTarget(gl);
        seenThrough = new SeenThroughPass(gl);
        loose = new GpuGeometry(gl);
        standIn = new GpuGeometry(gl);
        standIn.SetVertices(new Vertex[3]);
        standIn.SetTriangles([0, 1, 2], BufferUsageARB.StaticDraw);
        programs = [.. Enum.GetValues<Surface>().Select(surface => SurfaceShaders.Compile(gl, surface))];
    }

    /// <summary>Of the last frame, with the one for the shadows.</summary>
    public int DrawCalls => queue.Calls + 1;

    /// <summary>Sent to be drawn in the last frame, not counting the shadows.</summary>
    public int Triangles => queue.Triangles;

    /// <summary>Makes each frame measure its <see cref="SeenThroughSight"/>, which waits for the graphics card.</summary>
    public bool MeasuresSight
    {
        get => seenThrough.MeasuresSight;
        set => seenThrough.MeasuresSight = value;
    }

    /// <summary>How much of every <see cref="SeenThrough"/> the last frame showed, if it measured that.</summary>
    public SeenThroughSight SeenThroughSight => seenThrough.Sight;

    /// <summary>
    /// Fills the default framebuffer. Assumes nothing of OpenGL's state, which the canvas painter shares.
    /// </summary>
    /// <param name="covered">
    /// Pixels of the window, counted from the bottom left, that will be painted over with opaque colour: the world
    /// need not show there, and what it leaves in them is undefined.
    /// </param>
    public void Draw(int width, int height, IReadOnlyList<Rectangle> covered)
    {
        var lighting = Lighting.Current ?? defaultLighting;
        queue.BeginFrame();
        ResetState();
        if (Camera.Main is not { } camera)
        {
            BeginPicture(width, height, lighting.Sky, []);
            target.Finish(covered);
            return;
        }

        var view = new Viewpoint(camera.Transform.Position, camera.ViewProjection);
        shadows.Begin(ShadowArea.SeenBy(camera, lighting.SunDirection));
        batches.Collect(view.ViewProjection);
        DrawPasses(width, height, view, lighting, covered);
    }

    /// <summary>
    /// Goes through every pass of a frame with a triangle that fills no pixel, under each program and state. The
    /// software rasteriser builds the code for a program and state at the first draw with them, and that takes
    /// longer than a frame: else the first water in view, say, or the first thing seen through a wall would hold up
    /// its frame. Call it while the world is hidden, since the picture that it leaves is undefined.
    /// </summary>
    /// <returns>The draws made, one for each program and state that a frame uses.</returns>
    public int Rehearse(int width, int height)
    {
        var lighting = Lighting.Current ?? defaultLighting;
        queue.BeginFrame();
        ResetState();
        shadows.Begin(new ShadowArea(Matrix4x4.Identity, 64, 64));
        shadows.AddStandIn();

        // Over a popup's panel the picture's depth is cleared apart.
        Rectangle[] panel = [new(0, 0, width / 2, height / 2)];
        (isRehearsing, rehearsedDraws) = (true, 0);
        DrawPasses(width, height, new Viewpoint(Vector3.Zero, Matrix4x4.Identity), lighting, panel);
        isRehearsing = false;
        return rehearsedDraws;
    }

    /// <summary>
    /// Does within the time what the first sight of each part of the scene would otherwise do in its frame. Call it
    /// while the world is hidden, and in the frames after, until it reports that everything is prepared.
    /// </summary>
    /// <returns>Whether everything that the scene holds now is prepared.</returns>
    public bool PrepareAhead(TimeSpan budget) => batches.PrepareAhead(budget);

    /// <inheritdoc cref="FrameBatches.PreparedAhead"/>
    public int PreparedAhead => batches.PreparedAhead;

    public void Dispose()
    {
        IDisposable[] owned = [shadows, batches, target, loose, standIn, seenThrough, .. programs];
        Array.ForEach(owned, static resource => resource.Dispose());
    }

    private void DrawPasses(
        int width,
        int height,
        in Viewpoint view,
        Lighting lighting,
        IReadOnlyList<Rectangle> covered
    )
    {
        shadows.Draw();
        BeginPicture(width, height, lighting.Sky, MeasuresSight ? [] : covered);
        shadows.BindForSampling();
        gl.Enable(EnableCap.CullFace);
        DrawAll(Surface.Solid, view, lighting, batches.LooseSolids);
        DrawAll(Surface.Water, view, lighting);

        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        DrawAll(Surface.Translucent, view, lighting, batches.LooseTranslucents);
        seenThrough.Draw(queue, view, isRehearsing ? standIn : null);

        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        target.Finish(covered);
    }

    private static IWorldTarget ChooseTarget(GL gl)
    {
        if (!SoftwareRasteriser.IsBehind(gl))
        {
            return new MultisampledTarget(gl);
        }

        SoftwareRasteriser.KeepFreedMemory();
        return new FilteredTarget(gl);
    }

    /// <param name="covered">Where the world need not be drawn, unless to measure how much of it is seen.</param>
    private void BeginPicture(int width, int height, Color sky, IReadOnlyList<Rectangle> covered)
    {
        target.Begin((uint)width, (uint)height);
        gl.ClearColor(sky.R, sky.G, sky.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        // A rim is drawn all the same, which the target reads to finish the pixels that show.
        var margin = target.Reach + 1;
        hidden.Clear();
        foreach (var rect in covered)
        {
            if (rect.Width > 2 * margin && rect.Height > 2 * margin)
            {
                hidden.Add(Rectangle.Inflate(rect, -margin, -margin));
            }
        }

        culling.Begin(hidden, width, height);
        if (hidden.Count == 0)
        {
            return;
        }

        // Nearer than anything, so that whatever is drawn there all the same is turned away before it is shaded.
        gl.ClearDepth(0);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var rect in hidden)
        {
            gl.Scissor(rect.X, rect.Y, (uint)rect.Width, (uint)rect.Height);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.ClearDepth(1);
    }

    private void ResetState()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.One);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
    }

    private void DrawAll(Surface surface, in Viewpoint view, Lighting lighting, MeshDraft? draft = null)
    {
        Use(programs[(int)surface], view, lighting);
        if (isRehearsing)
        {
            standIn.Draw(queue, InWorldSpace);
            rehearsedDraws++;
            return;
        }

        if (draft is { Triangles.IsEmpty: false })
        {
            loose.SetVertices(draft.Vertices);
            loose.SetTriangles(draft.Triangles, BufferUsageARB.StreamDraw);
            loose.Draw(queue, InWorldSpace);
        }

        for (var i = 0; i < batches.InView.Count; i++)
        {
            if (batches.InView[i].Surface == surface)
            {
                batches.InView[i].Flush(queue, view, culling);
            }
        }
    }

    private void Use(ShaderProgram program, in Viewpoint view, Lighting lighting)
    {
        program.Use();
        program.Set("viewProjection", view.ViewProjection);
        program.Set("shadowProjection", shadows.Area.ToTexture);
        program.Set("shadowTexel", Vector2.One / new Vector2(shadows.Area.Width, shadows.Area.Height));
        program.Set("inShadowTexture", shadows.ToCapacity);
        program.Set("toSun", -lighting.SunDirection.NormalizedOrZero());
        program.Set("sun", lighting.Sun);
        program.Set("ambientAbove", lighting.AmbientFromAbove);
        program.Set("ambientBelow", lighting.AmbientFromBelow);
        program.Set("sky", lighting.Sky);
        program.Set("haze", new Vector2(lighting.HazeStart, 1 / (lighting.HazeEnd - lighting.HazeStart)));
        program.Set("time", (float)Time.Elapsed);
    }
}
