/*
 * Draws a small fixed scene with raw OpenGL and Skia, to be timed in the same window as the game.
 * The constructor links the programs, builds the meshes, the shadow map and the Skia context, then
 * warms them up. Draw moves the crowd and runs its passes in order: depth from the sun, the scene
 * into an offscreen picture, the filter into the window, and Skia's painting on top. A frame
 * counter drives the motion; the picture and Skia's surface are kept until the window's size
 * changes. The window's OpenGL context must be current throughout, disposal included.
 */
namespace Drovik.Playtest.Bench;

using System.Runtime.InteropServices;
using Kestrix.Desktop.Hosting;
using Silk.NET.OpenGL;
using SkiaSharp;

/// <summary>
/// A bare scene of the bench's own, drawn with the libraries that the game draws with, into the game's window: a
/// walking crowd of simple figures drawn in one call, the sun's shadow map, a filter along the picture's edges and a
/// painted panel. It is what a minimal game of this look must pay a frame on this machine, so a frame of the game set
/// against it shows what the game adds, whatever the machine's speed and load.
/// </summary>
/// <remarks>
/// None of the game's drawing code is used, so that a fault in it cannot slow both alike. Every frame leaves OpenGL's
/// state as the game expects to find it at the start of one.
/// </remarks>
internal sealed unsafe class Yardstick : IDisposable
{
    private const int Figures = 150;
    /// <summary>
    /// The scene's pixel shader has this number written out as 2048.0 to get the size of a texel,
    /// so the two must change together.
    /// </summary>
    private const uint ShadowSide = 2048;
    /// <summary>
    /// Sixteen floats of the model matrix, then four of the tint. Walk and Mesh both lay out their
    /// arrays by this.
    /// </summary>
    private const int FloatsPerInstance = 20;
    private const int FramesToWarm = 8;

    /// <summary>
    /// The locations must match those that Mesh sets up. A mat4 takes four of them, 2 to 5, which
    /// is why the tint is at 6. The distance is the clip position's w, which under a perspective
    /// projection is the depth in front of the eye.
    /// </summary>
    private const string SceneVertices = """
        layout(location = 0) in vec3 point;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in mat4 model;
        layout(location = 6) in vec4 tint;
        uniform mat4 viewProjection;
        uniform mat4 sunProjection;
        out vec3 lit;
        out vec4 inSun;
        out vec3 colour;
        out float distance;
        void main() {
            vec4 world = model * vec4(point, 1.0);
            gl_Position = viewProjection * world;
            inSun = sunProjection * world;
            lit = normalize(mat3(model) * normal);
            colour = tint.rgb;
            distance = gl_Position.w;
        }
        """;

    /// <summary>
    /// Four lookups, each half a texel off the point in both directions, are averaged to soften the
    /// shadow's edge. The 0.002 keeps a surface from shadowing itself. Light runs from 0.35 in
    /// shadow to 1 facing the sun, and the sky's colour mixes in from a distance of 40 and is
    /// complete at 120, so a point at 80 is half sky.
    /// </summary>
    private const string ScenePixels = """
        uniform sampler2DShadow shadows;
        uniform vec3 toSun;
        uniform vec3 sky;
        in vec3 lit;
        in vec4 inSun;
        in vec3 colour;
        in float distance;
        out vec4 pixel;
        void main() {
            vec3 at = inSun.xyz / inSun.w * 0.5 + 0.5;
            float texel = 1.0 / 2048.0, sunlit = 0.0;
            for (int i = 0; i < 4; i++) {
                vec2 offset = vec2(i & 1, i >> 1) * texel - 0.5 * texel;
                sunlit += texture(shadows, vec3(at.xy + offset, at.z - 0.002)) * 0.25;
            }
            float light = 0.35 + 0.65 * sunlit * max(dot(normalize(lit), toSun), 0.0);
            pixel = vec4(mix(colour * light, sky, clamp((distance - 40.0) / 80.0, 0.0, 1.0)), 1.0);
        }
        """;

    /// <summary>
    /// Draws from the same vertex arrays as the scene, so it keeps their locations and just leaves
    /// out the normal at 1.
    /// </summary>
    private const string DepthVertices = """
        layout(location = 0) in vec3 point;
        layout(location = 2) in mat4 model;
        uniform mat4 sunProjection;
        void main() { gl_Position = sunProjection * model * vec4(point, 1.0); }
        """;

    /// <summary>
    /// One triangle with corners (-1, -1), (3, -1) and (-1, 3), made from the vertex number alone.
    /// It covers the whole picture, with no seam along a diagonal.
    /// </summary>
    private const string FilterVertices = """
        void main() { gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0); }
        """;

    // Blends a pixel with its neighbours across an edge, as far as the edge is steep.
    private const string FilterPixels = """
        uniform sampler2D picture;
        out vec4 pixel;
        vec3 at(ivec2 offset) { return texelFetch(picture, ivec2(gl_FragCoord.xy) + offset, 0).rgb; }
        void main() {
            const vec3 brightness = vec3(0.3, 0.58, 0.12);
            vec3 own = at(ivec2(0)), e = at(ivec2(1, 0)), w = at(ivec2(-1, 0)), n = at(ivec2(0, 1)), s = at(ivec2(0, -1));
            vec2 slope = vec2(dot(e - w, brightness), dot(n - s, brightness));
            vec3 across = abs(slope.x) > abs(slope.y) ? (n + s) * 0.5 : (e + w) * 0.5;
            pixel = vec4(mix(own, across, min(length(slope) * 4.0, 0.6)), 1.0);
        }
        """;

    private static readonly string[] Offers =
    [
        "Pile of coins",
        "Sack of coins",
        "Chest of coins",
        "Bag of gems",
        "Heap of gems",
        "Vault of gems",
    ];

    private readonly GameWindow window;
    private readonly GL gl;
    private readonly uint scene;
    private readonly uint depthOnly;
    private readonly uint filter;
    private readonly (uint Layout, uint Instances, int Indices) figure;
    private readonly (uint Layout, uint Instances, int Indices) ground;
    private readonly (uint Texture, uint Framebuffer) shadowMap;
    /// <summary>
    /// Empty, for the filter's triangle: the core profile demands a bound vertex array even where
    /// the shader reads no attributes.
    /// </summary>
    private readonly uint noAttributes;
    /// <summary>
    /// Filled anew by Walk and reused from frame to frame, so that moving the crowd allocates no
    /// array.
    /// </summary>
    private readonly float[] instances = new float[Figures * FloatsPerInstance];
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly SKTypeface face;
    /// <summary>
    /// Zeros until the first draw. The width and height are those it was built for, by which
    /// BindPicture tells that it must be rebuilt.
    /// </summary>
    private (uint Colour, uint Depth, uint Framebuffer, int Width, int Height) picture;
    private (GRBackendRenderTarget Target, SKSurface Surface)? canvas;
    /// <summary>
    /// Counts draws and not time, so the crowd's positions and the counters depend on the number of
    /// the frame, however fast the frames go.
    /// </summary>
    private int frame;

    public Yardstick(GameWindow window)
    {
        (this.window, gl) = (window, window.Gl);
        scene = Link(SceneVertices, ScenePixels);
        // An empty pixel shader is enough, since the depth is written without it.
        depthOnly = Link(DepthVertices, "void main() {}");
        filter = Link(FilterVertices, FilterPixels);
        figure = Mesh(FigureMesh(), Figures);
        ground = Mesh(GroundMesh(), 1);
        noAttributes = gl.GenVertexArray();
        shadowMap = ShadowTarget();

        // Skia finds its OpenGL functions by name through the window's own context. EGL names are
        // turned down unasked, and 0 tells Skia that a function is not there.
        functions = GRGlInterface.CreateOpenGl(name =>
            !name.StartsWith("egl", StringComparison.Ordinal) && gl.Context.TryGetProcAddress(name, out var address)
                ? address
                : 0
        );
        context = GRContext.CreateGl(functions);
        using var font = typeof(GameView).Assembly.GetManifestResourceStream("Regular.ttf");
        face = font is null ? SKTypeface.Default : SKTypeface.FromStream(font);

        // The rasteriser builds its code for each program and state at the first draw with them.
        for (var i = 0; i < FramesToWarm; i++)
        {
            // Both kinds, since the panel brings a gradient and circles that the bar has not.
            // These draws also build the picture and the surface at the window's present size, and
            // leave the frame counter at 16.
            Draw(withPanel: true);
            Draw(withPanel: false);
        }

        // Waits for the graphics card to end the warm-up, which would otherwise run on into the
        // first frame that is timed.
        gl.Finish();
    }

    /// <summary>Draws a frame into the window; nothing shows until it presents it.</summary>
    /// <param name="withPanel">A popup's panel over most of the picture, as well as the bar along its top.</param>
    public void Draw(bool withPanel)
    {
        // Read anew for each frame, so a resized window is followed at the next draw.
        var (width, height) = window.PixelSize;
        frame++;
        // Before both passes that draw the figures: they read the same instance buffer, so the
        // shadows fit the people who cast them.
        Walk();
        var eye = new Vector3(0, 34, 30);
        var view = Matrix4x4.CreateLookAt(eye, Vector3.Zero, Vector3.UnitY);
        var lens = Matrix4x4.CreatePerspectiveFieldOfView(0.8f, width / (float)height, 1, 200);
        var toSun = Vector3.Normalize(new Vector3(0.4f, 1, 0.3f));
        // The box of 70 by 70 holds the outermost ring, whose diameter is 48. System.Numerics
        // projects depth to 0 to 1 where OpenGL by default takes -1 to 1, so stored depths fill
        // just 0.5 to 1. The shader halves and shifts its own depth alike, and its 0.002 is
        // therefore about half a unit of the 119 between the planes.
        var sun =
            Matrix4x4.CreateLookAt(toSun * 60, Vector3.Zero, Vector3.UnitY)
            * Matrix4x4.CreateOrthographic(70, 70, 1, 120);

        // The passes set the state they depend on and do not count on what was drawn before.
        // Blending or a scissor left on would alter the picture, and a clear obeys the write
        // masks: with depth writes off, the shadow map would keep the last frame's depths.
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        // Triangles show from both sides, so the winding of the meshes does not matter.
        gl.Disable(EnableCap.CullFace);
        gl.ActiveTexture(TextureUnit.Texture0);
        // A sampler object bound here would override the textures' own settings, the shadow map's
        // depth comparison among them.
        gl.BindSampler(0, 0);

        // The sun's view.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowMap.Framebuffer);
        gl.Viewport(0, 0, ShadowSide, ShadowSide);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.UseProgram(depthOnly);
        Set(depthOnly, "sunProjection", sun);
        // The ground is left out, as there is nothing beneath it to shadow.
        DrawMesh(figure, Figures);

        // The picture, into a texture that the filter reads.
        BindPicture(width, height);
        // The same colour as the sky uniform below, so that the distant ground fades into the
        // background without an edge.
        gl.ClearColor(0.55f, 0.75f, 0.9f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.UseProgram(scene);
        Set(scene, "viewProjection", view * lens);
        Set(scene, "sunProjection", sun);
        gl.Uniform3(gl.GetUniformLocation(scene, "toSun"), toSun.X, toSun.Y, toSun.Z);
        gl.Uniform3(gl.GetUniformLocation(scene, "sky"), 0.55f, 0.75f, 0.9f);
        gl.Uniform1(gl.GetUniformLocation(scene, "shadows"), 0);
        gl.BindTexture(TextureTarget.Texture2D, shadowMap.Texture);
        DrawMesh(ground, 1);
        DrawMesh(figure, Figures);

        // The filter, into the window.
        gl.Disable(EnableCap.DepthTest);
        // From here the picture is no longer the target, which it must not be while the filter
        // reads it.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.UseProgram(filter);
        gl.Uniform1(gl.GetUniformLocation(filter, "picture"), 0);
        gl.BindTexture(TextureTarget.Texture2D, picture.Colour);
        gl.BindVertexArray(noAttributes);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.BindVertexArray(0);
        gl.UseProgram(0);
        gl.Flush();

        // Last, because Skia blends its half-transparent boxes over the filtered picture in the
        // window's framebuffer.
        Paint(width, height, withPanel);
        // Skia leaves the state as its last draw needed it. Scissor, blending and the samplers of
        // the first four texture units are put back for whoever draws next.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        for (var unit = 0u; unit < 4; unit++)
        {
            gl.BindSampler(unit, 0);
        }
    }

    public void Dispose()
    {
        // Skia's objects go first, the surface before the target that it wraps and both before
        // their context, since freeing them can still call OpenGL. The window is the caller's and
        // stays open.
        canvas?.Surface.Dispose();
        canvas?.Target.Dispose();
        context.Dispose();
        functions.Dispose();
        gl.DeleteFramebuffer(picture.Framebuffer);
        gl.DeleteTexture(picture.Colour);
        gl.DeleteRenderbuffer(picture.Depth);
        gl.DeleteFramebuffer(shadowMap.Framebuffer);
        gl.DeleteTexture(shadowMap.Texture);
        gl.DeleteVertexArray(noAttributes);
        foreach (var mesh in (ReadOnlySpan<(uint Layout, uint Instances, int Indices)>)[figure, ground])
        {
            gl.DeleteVertexArray(mesh.Layout);
            gl.DeleteBuffer(mesh.Instances);
        }

        Array.ForEach([scene, depthOnly, filter], gl.DeleteProgram);
    }

    // A bar of counters along the top, as a HUD has, and with the panel a popup of offers over most of the picture.
    private void Paint(int width, int height, bool withPanel)
    {
        // Skia remembers the OpenGL state that it set. The passes have changed it behind its back,
        // so without this it would skip calls that it takes to be needless.
        context.ResetContext();
        if (canvas is null || canvas.Value.Target.Size != new SKSizeI(width, height))
        {
            canvas?.Surface.Dispose();
            canvas?.Target.Dispose();
            // Wraps framebuffer 0, the window's own, with no multisampling and 8 bits of stencil.
            // OpenGL counts rows from the bottom, and the BottomLeft origin below lets the
            // painting count from the top all the same.
            var target = new GRBackendRenderTarget(
                width,
                height,
                0,
                8,
                new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat())
            );
            canvas = (target, SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        }

        var paper = canvas.Value.Surface.Canvas;
        // Sizes are given for a shorter side of 720 pixels and grow with it: at 1920 by 1080 a
        // unit is 1.5 pixels and the text 42 high.
        var unit = Math.Min(width, height) / 720f;
        using var font = new SKFont(face, 28 * unit);
        using var fill = new SKPaint { IsAntialias = true };
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
        for (var i = 0; i < 3; i++)
        {
            var box = SKRect.Create((20 + i * 220) * unit, 16 * unit, 200 * unit, 56 * unit);
            fill.Color = new SKColor(20, 30, 60, 200);
            paper.DrawRoundRect(box, 16 * unit, 16 * unit, fill);
            // The numbers differ from frame to frame, so the text has to be laid out again. Frame
            // 10 gives 70, 1304 and 2538 before grouping, and the remainder keeps them to five
            // digits.
            paper.DrawText(
                $"{(frame * 7 + i * 1_234) % 100_000:N0}",
                box.Left + 20 * unit,
                box.Bottom - 16 * unit,
                SKTextAlign.Left,
                font,
                ink
            );
        }

        if (withPanel)
        {
            var panel = SKRect.Create(width * 0.1f, height * 0.12f, width * 0.8f, height * 0.8f);
            fill.Shader = SKShader.CreateLinearGradient(
                new(panel.Left, panel.Top),
                new(panel.Left, panel.Bottom),
                [new SKColor(250, 236, 200), new SKColor(226, 190, 140)],
                SKShaderTileMode.Clamp
            );
            paper.DrawRoundRect(panel, 32 * unit, 32 * unit, fill);
            // The paint is used again for the cards, and a shader left on it would win over the
            // colours set there.
            fill.Shader?.Dispose();
            fill.Shader = null;
            // Six cards either way, one for each offer; a square window gets the tall layout.
            var (columns, rows) = width > height ? (3, 2) : (2, 3);
            // Leaves a margin of 20 units inside the panel, and each card is then inset by 8 in
            // its cell. At 1280 by 720 the panel is 1024 by 576, a cell 328 by 268 and a card 312
            // by 252.
            var (cardWidth, cardHeight) = ((panel.Width - 40 * unit) / columns, (panel.Height - 40 * unit) / rows);
            ink.Color = new SKColor(60, 40, 20);
            for (var i = 0; i < columns * rows; i++)
            {
                var card = SKRect.Create(
                    panel.Left + 20 * unit + i % columns * cardWidth + 8 * unit,
                    panel.Top + 20 * unit + i / columns * cardHeight + 8 * unit,
                    cardWidth - 16 * unit,
                    cardHeight - 16 * unit
                );
                fill.Color = new SKColor(255, 250, 240);
                paper.DrawRoundRect(card, 20 * unit, 20 * unit, fill);
                fill.Color = new SKColor(90, 170, 80);
                paper.DrawRoundRect(
                    SKRect.Create(card.Left + 16 * unit, card.Bottom - 70 * unit, card.Width - 32 * unit, 54 * unit),
                    14 * unit,
                    14 * unit,
                    fill
                );
                fill.Color = new SKColor(240, 190, 40);
                paper.DrawCircle(card.MidX, card.Top + card.Height * 0.35f, card.Height * 0.18f, fill);
                paper.DrawText(
                    Offers[i % Offers.Length],
                    card.Left + 16 * unit,
                    card.Top + 40 * unit,
                    SKTextAlign.Left,
                    font,
                    ink
                );
            }
        }

        paper.Flush();
        // Hands Skia's recorded drawing to OpenGL. Without it the painting could miss the frame
        // that is about to be presented.
        context.Flush();
    }

    // The people walk round in rings, each at its own pace, so that the shadows and the picture change every frame.
    private void Walk()
    {
        for (var i = 0; i < Figures; i++)
        {
            // Six rings, with radii from 4 to 24. Figure 7 walks the ring of 8 at 0.014 radians a
            // frame: its pace is 1 + 2 * 0.2 times the basic 0.01. The 2.4 radians between one
            // figure and the next spread them round the rings.
            var ring = 4 + i % 6 * 4;
            var angle = frame * 0.01f * (1 + i % 5 * 0.2f) + i * 2.4f;
            var at = new Vector3(MathF.Cos(angle) * ring, 0, MathF.Sin(angle) * ring);
            // Turned first and moved after, so that a figure turns about its own axis and not
            // about the centre. The minus keeps the same side of it facing outwards all the way
            // round.
            var model = Matrix4x4.CreateRotationY(-angle) * Matrix4x4.CreateTranslation(at);
            var span = instances.AsSpan(i * FloatsPerInstance, FloatsPerInstance);
            // Writes the matrix straight into the array through a view of its first sixteen
            // floats.
            MemoryMarshal.Cast<float, Matrix4x4>(span[..16])[0] = model;
            (span[16], span[17], span[18], span[19]) = (0.4f + i % 3 * 0.25f, 0.3f + i % 4 * 0.15f, 0.5f, 1);
        }

        // Replaces the whole buffer, which Mesh made for the same number of figures: 150 * 20
        // floats, or 12,000 bytes.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, figure.Instances);
        gl.BufferSubData<float>(BufferTargetARB.ArrayBuffer, 0, instances);
    }

    /// <summary>
    /// Draws the copies in one call. The null is an offset of 0 into the index buffer that the
    /// vertex array remembers, and the count must not exceed the instances that Mesh made room for.
    /// </summary>
    private void DrawMesh((uint Layout, uint Instances, int Indices) mesh, int count)
    {
        gl.BindVertexArray(mesh.Layout);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)mesh.Indices,
            DrawElementsType.UnsignedShort,
            null,
            (uint)count
        );
        gl.BindVertexArray(0);
    }

    private void BindPicture(int width, int height)
    {
        if ((picture.Width, picture.Height) != (width, height))
        {
            // At the first call there is nothing to delete yet.
            if (picture.Framebuffer != 0)
            {
                gl.DeleteFramebuffer(picture.Framebuffer);
                gl.DeleteTexture(picture.Colour);
                gl.DeleteRenderbuffer(picture.Depth);
            }

            var (colour, depth, framebuffer) = (gl.GenTexture(), gl.GenRenderbuffer(), gl.GenFramebuffer());
            gl.BindTexture(TextureTarget.Texture2D, colour);
            // The null reserves storage without filling it; Draw clears the picture before it
            // draws there.
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
            // The default filter expects mipmaps, and without them the texture would be incomplete
            // and the filter's reads undefined.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
            // A renderbuffer and not a texture, since the depth serves the depth test alone and no
            // shader reads it.
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
            gl.RenderbufferStorage(
                RenderbufferTarget.Renderbuffer,
                InternalFormat.DepthComponent24,
                (uint)width,
                (uint)height
            );
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D,
                colour,
                0
            );
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.DepthAttachment,
                RenderbufferTarget.Renderbuffer,
                depth
            );
            picture = (colour, depth, framebuffer, width, height);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, picture.Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    private (uint Texture, uint Framebuffer) ShadowTarget()
    {
        var (texture, framebuffer) = (gl.GenTexture(), gl.GenFramebuffer());
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent32f,
            ShadowSide,
            ShadowSide,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
        // With the comparison on, linear filtering commonly blends the results of neighbouring
        // comparisons, which softens the shadows further.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        // The ground reaches beyond the sun's box. A point out there reads the map's edge, where
        // the cleared depth of 1 leaves it lit.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        // A sampler2DShadow needs this. By the default comparison a lookup gives 1 where the point
        // is no deeper than the stored depth, and 0 in shadow.
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureCompareMode,
            (int)GLEnum.CompareRefToTexture
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            texture,
            0
        );
        // There is no colour attachment, so none may be named for drawing or reading, or the
        // framebuffer would be incomplete. Both settings belong to the bound framebuffer and so
        // come before it is released.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return (texture, framebuffer);
    }

    /// <summary>Points and normals, then their triangles; each instance brings its own placing and colour.</summary>
    private (uint Layout, uint Instances, int Indices) Mesh((float[] Vertices, ushort[] Triangles) shape, int count)
    {
        var (layout, vertices, triangles, instanced) = (
            gl.GenVertexArray(),
            gl.GenBuffer(),
            gl.GenBuffer(),
            gl.GenBuffer()
        );
        // Bound until the end, as it records the attributes and the index buffer that are set up
        // below.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, shape.Vertices, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        // A vertex is six floats, 24 bytes: the point first and the normal from byte 12.
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 6 * sizeof(float), null);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(
            1,
            3,
            VertexAttribPointerType.Float,
            false,
            6 * sizeof(float),
            (void*)(3 * sizeof(float))
        );
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, triangles);
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, shape.Triangles, BufferUsageARB.StaticDraw);

        // The ground keeps this identity and tint. The figures' are overwritten by Walk before
        // they are first drawn.
        var placing = new float[count * FloatsPerInstance];
        for (var i = 0; i < count; i++)
        {
            MemoryMarshal.Cast<float, Matrix4x4>(placing.AsSpan(i * FloatsPerInstance, 16))[0] = Matrix4x4.Identity;
            (placing[i * FloatsPerInstance + 16], placing[i * FloatsPerInstance + 17]) = (0.45f, 0.6f);
            (placing[i * FloatsPerInstance + 18], placing[i * FloatsPerInstance + 19]) = (0.3f, 1);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanced);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, placing, BufferUsageARB.DynamicDraw);
        // The matrix goes in as four columns at locations 2 to 5 and the tint as a fifth at 6,
        // which starts at byte 64 of the instance's 80.
        for (var column = 0u; column < 5; column++)
        {
            gl.EnableVertexAttribArray(2 + column);
            gl.VertexAttribPointer(
                2 + column,
                4,
                VertexAttribPointerType.Float,
                false,
                FloatsPerInstance * sizeof(float),
                (void*)(column * 4 * sizeof(float))
            );
            // Moves on once per instance and not per vertex, so a whole figure shares one matrix
            // and one tint.
            gl.VertexAttribDivisor(2 + column, 1);
        }

        gl.BindVertexArray(0);
        return (layout, instanced, shape.Triangles.Length);
    }

    // A body of eight sides with a head on it, about as many triangles as one of the game's simpler people.
    private static (float[], ushort[]) FigureMesh()
    {
        List<float> vertices = [];
        List<ushort> triangles = [];
        // Each side gives two triangles for its wall and one for the lid, so the body has 24 and
        // the head 18. There is no underside.
        Prism(0.45f, 0, 1.3f, 8);
        Prism(0.3f, 1.35f, 1.9f, 6);
        return ([.. vertices], [.. triangles]);

        void Prism(float radius, float bottom, float top, int sides)
        {
            for (var side = 0; side < sides; side++)
            {
                var (a, b) = (side * MathF.Tau / sides, (side + 1) * MathF.Tau / sides);
                // The direction of the wall's middle, given to all its corners, so that the wall
                // is shaded flat. Of eight sides the first spans 0 to 45 degrees and faces 22.5.
                var normal = new Vector3(MathF.Cos((a + b) / 2), 0, MathF.Sin((a + b) / 2));
                Quad(
                    new(MathF.Cos(a) * radius, bottom, MathF.Sin(a) * radius),
                    new(MathF.Cos(a) * radius, top, MathF.Sin(a) * radius),
                    new(MathF.Cos(b) * radius, top, MathF.Sin(b) * radius),
                    new(MathF.Cos(b) * radius, bottom, MathF.Sin(b) * radius),
                    normal
                );
                Triangle(
                    new(0, top, 0),
                    new(MathF.Cos(b) * radius, top, MathF.Sin(b) * radius),
                    new(MathF.Cos(a) * radius, top, MathF.Sin(a) * radius),
                    Vector3.UnitY
                );
            }
        }

        void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
        {
            // Cut along the diagonal from a to c, so the corners must be given in order round the
            // edge.
            Triangle(a, b, c, normal);
            Triangle(a, c, d, normal);
        }

        void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 normal)
        {
            foreach (var point in (ReadOnlySpan<Vector3>)[a, b, c])
            {
                // Taken before the vertex is added, when the count of floats over six is its
                // index. Corners are not shared between triangles, so the figure has 126 vertices,
                // well within an ushort.
                triangles.Add((ushort)(vertices.Count / 6));
                vertices.AddRange([point.X, point.Y, point.Z, normal.X, normal.Y, normal.Z]);
            }
        }
    }

    /// <summary>
    /// A square of 120 by 120 at height 0: four corners of a point and an upward normal each, then
    /// two triangles.
    /// </summary>
    private static (float[], ushort[]) GroundMesh() =>
        ([-60, 0, -60, 0, 1, 0, -60, 0, 60, 0, 1, 0, 60, 0, 60, 0, 1, 0, 60, 0, -60, 0, 1, 0], [0, 1, 2, 0, 2, 3]);

    /// <summary>
    /// System.Numerics stores rows and multiplies a vector from the left. Read as columns, the same
    /// floats are the matrix that the shader multiplies from the right, so no transposing is asked
    /// for. OpenGL ignores a name that the program does not have.
    /// </summary>
    private void Set(uint program, string name, Matrix4x4 value) =>
        gl.UniformMatrix4(gl.GetUniformLocation(program, name), 1, false, (float*)&value);

    /// <summary>
    /// Compiles both sources under one version line, which is put in front here and so is missing
    /// from the constants. A failure throws with the driver's log.
    /// </summary>
    private uint Link(string vertexSource, string pixelSource)
    {
        var program = gl.CreateProgram();
        foreach (
            var (type, source) in new[]
            {
                (ShaderType.VertexShader, vertexSource),
                (ShaderType.FragmentShader, pixelSource),
            }
        )
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, $"#version 330 core\n{source}");
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            {
                throw new InvalidOperationException(
                    $"A shader of the yardstick does not compile: {gl.GetShaderInfoLog(shader)}"
                );
            }

            gl.AttachShader(program, shader);
            // Only marks the shader: OpenGL keeps it while it is attached and frees it along with
            // the program.
            gl.DeleteShader(shader);
        }

        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw new InvalidOperationException(
                $"The yardstick's program does not link: {gl.GetProgramInfoLog(program)}"
            );
    }
}
