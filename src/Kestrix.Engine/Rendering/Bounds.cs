namespace Kestrix.Engine.Rendering;

/// <summary>A box along the axes.</summary>
/// <param name="Extents">Half its size.</param>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds Around(params ReadOnlySpan<Vector3> points)
    {
        var min = points.IsEmpty ? Vector3.Zero : points[0];
        var max = min;
        foreach (var point in points)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return new Bounds((min + max) / 2, (max - min) / 2);
    }

    internal Bounds Grown(float margin) => this with { Extents = Extents + new Vector3(margin) };

    /// <summary>The smallest box along the axes that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var extents =
            Vector4.Abs(matrix.X) * Extents.X + Vector4.Abs(matrix.Y) * Extents.Y + Vector4.Abs(matrix.Z) * Extents.Z;
        return new Bounds(Vector3.Transform(Center, matrix), extents.AsVector3());
    }
}
