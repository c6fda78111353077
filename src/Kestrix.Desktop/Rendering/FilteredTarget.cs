namespace Kestrix.Desktop.Rendering;

using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

/// <summary>
/// Smooths a finished picture by blurring along its edges: far cheaper than multisampling in software.
/// </summary>
internal sealed class FilteredTarget(GL gl) : IWorldTarget
{
    private const string VertexStage = """
        void main() { gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0); }
        """;

    // In software the lookups are most of the cost. Pixels are shaded in blocks of two by two, so each looks up only
    // the three neighbours outside its block, and learns of the other five through derivatives. Here east and north
    // mean "out of the block", which the filter need not mind, being the same in a mirror.
    private const string PixelStage = """
        uniform sampler2D picture;
        uniform vec2 lastTexel;

        out vec4 pixel;

        vec3 at(vec2 offset) {
            return texelFetch(picture, ivec2(clamp(gl_FragCoord.xy + offset, vec2(0.0), lastTexel)), 0).rgb;
        }

        void main() {
            const vec3 brightness = vec3(0.3, 0.58, 0.12);
            vec2 parity = 4.0 * fract(gl_FragCoord.xy * 0.5) - 2.0;
            vec2 outward = parity * vec2(dFdx(parity.x), dFdy(parity.y)) * 0.5;

            vec3 own = at(vec2(0.0)), e = at(vec2(outward.x, 0.0)), n = at(vec2(0.0, outward.y)), ne = at(outward);
            vec3 w = own - outward.x * dFdx(own), nw = n - outward.x * dFdx(n);
            vec3 s = own - outward.y * dFdy(own), se = e - outward.y * dFdy(e), sw = w - outward.y * dFdy(w);

            vec2 slope = vec2(
                dot(ne + se - nw - sw + 2.0 * (e - w), brightness),
                dot(ne + nw - se - sw + 2.0 * (n - s), brightness));
            float steep = max(abs(slope.x), abs(slope.y));
            float slant = min(abs(slope.x), abs(slope.y)) / (steep + 1e-4);

            vec3 straight = abs(slope.x) > abs(slope.y) ? n + s : e + w;
            vec3 diagonal = slope.x * slope.y > 0.0 ? nw + se : ne + sw;
            vec3 alongEdge = mix(straight, diagonal, slant * 0.7) * 0.5;
            pixel = vec4(mix(own, alongEdge, min(steep * 5.0, 0.62)), 1.0);
        }
        """;

    private readonly ShaderProgram program = new(gl, VertexStage, PixelStage);
    private readonly RenderTexture picture = new(gl, isDepth: false);
    private readonly uint depth = gl.GenRenderbuffer();
    private readonly uint noAttributes = gl.GenVertexArray();
    private readonly List<Rectangle> shown = [];
    private Vector2 size;

    /// <summary>A pixel's own block of two by two, and one pixel beyond it.</summary>
    public int Reach => 2;

    public void Begin(uint width, uint height)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        if (picture.BindForDrawing(width, height))
        {
            size = new Vector2(width, height);
            gl.BindRenderbuffer(Target, depth);
            gl.RenderbufferStorage(Target, InternalFormat.Depth32fStencil8, width, height);
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.DepthStencilAttachment,
                Target,
                depth
            );
        }
    }

    public void Finish(IReadOnlyList<Rectangle> covered)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        picture.BindForSampling();
        program.Use();
        program.Set("lastTexel", size - Vector2.One);
        gl.BindVertexArray(noAttributes);
        if (covered.Count == 0)
        {
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }
        else
        {
            // Filtering is most of the cost of a pixel that shows little else, so none is spent where it will not show.
            Uncovered.Cut(new Rectangle(0, 0, (int)size.X, (int)size.Y), covered, shown);
            gl.Enable(EnableCap.ScissorTest);
            foreach (var piece in shown)
            {
                gl.Scissor(piece.X, piece.Y, (uint)piece.Width, (uint)piece.Height);
                gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            }

            gl.Disable(EnableCap.ScissorTest);
        }

        // The rasteriser can then filter while the canvas is being put together.
        gl.Flush();
    }

    public void Dispose()
    {
        program.Dispose();
        picture.Dispose();
        gl.DeleteRenderbuffer(depth);
        gl.DeleteVertexArray(noAttributes);
    }
}
