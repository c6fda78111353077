namespace Kestrix;

using Kestrix.Engine.Rendering;

public static partial class EngineObjectExtension
{
    // Indices into BoundsPoints: the lower face, the upper face, and the uprights.
    private static readonly (int From, int To)[] BoxEdges =
    [
        .. Ring(0, 4, 6, 2),
        .. Ring(3, 7, 1, 5),
        (0, 3),
        (4, 7),
        (6, 1),
        (2, 5),
    ];

    public static Vector3 RandomInsideBox(this Bounds bounds) =>
        new(
            Chance.Rules.Range(bounds.Min.X, bounds.Max.X),
            Chance.Rules.Range(bounds.Min.Y, bounds.Max.Y),
            Chance.Rules.Range(bounds.Min.Z, bounds.Max.Z)
        );

    /// <summary>The eight corners, of which the first two are the least and the greatest.</summary>
    public static Vector3[] BoundsPoints(this Bounds bounds)
    {
        var (min, max) = (bounds.Min, bounds.Max);
        return
        [
            min,
            max,
            new(min.X, min.Y, max.Z),
            new(min.X, max.Y, min.Z),
            new(max.X, min.Y, min.Z),
            new(min.X, max.Y, max.Z),
            new(max.X, min.Y, max.Z),
            new(max.X, max.Y, min.Z),
        ];
    }

    public static bool ContainBounds(this Bounds bounds, Bounds target) =>
        Vector3.LessThanOrEqualAll(bounds.Min, target.Min) && Vector3.LessThanOrEqualAll(target.Max, bounds.Max);

    /// <summary>Whether every component differs by less than the threshold.</summary>
    public static bool IsSimilar(this Vector2 lhs, Vector2 rhs, float threshold) =>
        Vector2.LessThanAll(Vector2.Abs(lhs - rhs), new Vector2(threshold));

    /// <inheritdoc cref="IsSimilar(Vector2, Vector2, float)"/>
    public static bool IsSimilar(this Vector3 lhs, Vector3 rhs, float threshold) =>
        Vector3.LessThanAll(Vector3.Abs(lhs - rhs), new Vector3(threshold));

    /// <summary>The nearest point of the grid; halfway between two lines, the even one is taken.</summary>
    public static Vector3 SnapToGridKeep(
        this Vector3 position,
        float gridSnappingDistance,
        bool dontSnapX = false,
        bool dontSnapY = false,
        bool dontSnapZ = false
    )
    {
        var snapped = Vector3.Round(position / gridSnappingDistance) * gridSnappingDistance;
        return new Vector3(
            dontSnapX ? position.X : snapped.X,
            dontSnapY ? position.Y : snapped.Y,
            dontSnapZ ? position.Z : snapped.Z
        );
    }

    /// <param name="origin">The box's centre.</param>
    public static void DebugDrawCube(this Vector3 origin, Vector3 size, Color color, float duration)
    {
        var corners = new Bounds(origin, size / 2).BoundsPoints();
        foreach (var (from, to) in BoxEdges)
        {
            DebugLines.Draw(corners[from], corners[to], color, duration);
        }
    }

    private static (int, int)[] Ring(int a, int b, int c, int d) => [(a, b), (b, c), (c, d), (d, a)];
}
