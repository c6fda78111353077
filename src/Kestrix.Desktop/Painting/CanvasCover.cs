namespace Kestrix.Desktop.Painting;

using Kestrix.Engine.UI;
using SkiaSharp;
using Rectangle = System.Drawing.Rectangle;

/// <summary>
/// Finds where the canvases paint boxes of opaque colour, as a popup's panel. What ends up in those pixels owes
/// nothing to the world under them, which therefore need not be drawn or smoothed there.
/// </summary>
internal sealed class CanvasCover : ICanvasSurface
{
    // Filtering and smoothing may leave the outermost pixels of a box's inside partly clear.
    private const float Softening = 2;

    // A rounded corner stays outside the rectangle that is inset by this share of its radius: 1 - 1/sqrt(2), and more.
    private const float CornerShare = 0.3f;

    // Only the largest matter: a panel, and the cards on it.
    private const int MostAreas = 8;

    private readonly List<SKRectI> found = [];
    private readonly Stack<SKRectI> clips = [];
    private readonly List<Rectangle> areas = [];
    private int recolouring;
    private int windowHeight;

    /// <summary>
    /// Where the canvases will cover the window in this frame: in whole pixels, counted from the bottom left as OpenGL
    /// counts them, the largest few and none inside another.
    /// </summary>
    public IReadOnlyList<Rectangle> Find(int width, int height)
    {
        (windowHeight, recolouring) = (height, 0);
        found.Clear();
        areas.Clear();
        clips.Clear();
        clips.Push(SKRectI.Create(width, height));
        Canvases.Draw(this);

        found.Sort(static (a, b) => Area(b).CompareTo(Area(a)));
        foreach (var rect in found)
        {
            var gl = new Rectangle(rect.Left, height - rect.Bottom, rect.Width, rect.Height);
            if (areas.Count < MostAreas && !areas.Exists(kept => kept.Contains(gl)))
            {
                areas.Add(gl);
            }
        }

        return areas;
    }

    public void Draw(Box box, in Placement placement)
    {
        var frame = new PixelFrame(placement, windowHeight);
        Add(box, frame, placement);
    }

    public void Draw(Image image, in Placement placement)
    {
        if (image is { Box: { } box, FillAmount: >= 1 })
        {
            Add(box, new PixelFrame(placement, windowHeight), placement);
        }
    }

    public void Draw(Label label, in Placement placement) { }

    public void BeginClip(in Placement placement)
    {
        var frame = new PixelFrame(placement, windowHeight);
        var inside = ToWindow(frame, frame.Bounds) is { } rect ? SKRectI.Intersect(rect, clips.Peek()) : SKRectI.Empty;
        clips.Push(inside);
    }

    public void EndClip() => clips.Pop();

    public void BeginRecolouring(ReadOnlySpan<MeshCorner> corners, in Placement placement) => recolouring++;

    public void EndRecolouring() => recolouring--;

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <returns>The whole pixels of the window inside the rectangle, unless the frame turns or slants it.</returns>
    private static SKRectI? ToWindow(in PixelFrame frame, SKRect local)
    {
        var matrix = frame.ToWindow;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
        {
            return null;
        }

        var rect = matrix.MapRect(local);
        return new SKRectI(
            (int)MathF.Ceiling(rect.Left),
            (int)MathF.Ceiling(rect.Top),
            (int)MathF.Floor(rect.Right),
            (int)MathF.Floor(rect.Bottom)
        );
    }

    /// <summary>As <see cref="SkiaSurface"/> paints a box, its fill lies inside the outline and above the lip.</summary>
    private void Add(Box box, in PixelFrame frame, in Placement placement)
    {
        if (recolouring > 0 || placement.Tint.A < 1 || box.Fill.A < 1 || (box.FillBottom ?? box.Fill).A < 1)
        {
            return;
        }

        var (width, height, density) = (frame.Bounds.Width, frame.Bounds.Height, placement.Density);
        var radius = MathF.Min(box.Radius * density, Math.Min(width, height) / 2f);
        var (outline, lip) = (Pixels(box.Outline, density), Pixels(box.Lip, density));
        var inset = MathF.Max(radius - outline, 0) * CornerShare + Softening;
        var inside = SKRect.Create(outline, outline, width - 2 * outline, height - 2 * outline - lip);
        inside.Inflate(-inset, -inset);
        if (inside.Width <= 0 || inside.Height <= 0 || ToWindow(frame, inside) is not { } rect)
        {
            return;
        }

        rect = SKRectI.Intersect(rect, clips.Peek());
        if (rect.Width > 0 && rect.Height > 0)
        {
            found.Add(rect);
        }
    }

    private static int Pixels(Edge edge, float density) =>
        edge.Width > 0 ? Math.Max((int)MathF.Round(edge.Width * density), 1) : 0;
}
