namespace Kestrix.Desktop.Rendering;

using Kestrix.Engine.Rendering;
using Rectangle = System.Drawing.Rectangle;

/// <summary>
/// Finds what lies wholly behind the covered parts of the window, and so need not even be set up for drawing. Each
/// covered rectangle is a narrow frustum of its own.
/// </summary>
internal sealed class CoverCulling
{
    private readonly List<Vector4> areas = [];
    private readonly List<Vector4> sides = [];
    private Vector4 nearSide;
    private int aimed;

    public bool IsEmpty => areas.Count == 0;

    /// <param name="hidden">In pixels of a window of that size, counted from the bottom left.</param>
    public void Begin(IReadOnlyList<Rectangle> hidden, int width, int height)
    {
        areas.Clear();
        foreach (var rect in hidden)
        {
            var (x, y) = (2f / width, 2f / height);
            areas.Add(new Vector4(rect.Left * x - 1, rect.Top * y - 1, rect.Right * x - 1, rect.Bottom * y - 1));
        }
    }

    /// <summary>Makes <see cref="Hides"/> take bounds in the space that the matrix carries to clip space.</summary>
    public void Aim(in Matrix4x4 toClip)
    {
        var clip = Matrix4x4.Transpose(toClip);
        sides.Clear();
        foreach (var area in areas)
        {
            sides.AddRange([clip.X - area.X * clip.W, area.Z * clip.W - clip.X]);
            sides.AddRange([clip.Y - area.Y * clip.W, area.W * clip.W - clip.Y]);
        }

        (nearSide, aimed) = (clip.Z, sides.Count);
    }

    /// <summary>Whether the whole box lies in front of the eye and behind one of the covered rectangles.</summary>
    public bool Hides(in Bounds box)
    {
        var (center, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        if (!IsInside(nearSide, center, extents))
        {
            return false;
        }

        for (var first = 0; first < aimed; first += 4)
        {
            if (
                IsInside(sides[first], center, extents)
                && IsInside(sides[first + 1], center, extents)
                && IsInside(sides[first + 2], center, extents)
                && IsInside(sides[first + 3], center, extents)
            )
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsInside(Vector4 side, Vector4 center, Vector4 extents) =>
        Vector4.Dot(side, center) - Vector4.Dot(Vector4.Abs(side), extents) > 0;
}
