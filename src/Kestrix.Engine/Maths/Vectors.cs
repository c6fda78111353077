namespace Kestrix.Engine;

public static class Vectors
{
    private const float Negligible = 1e-5f;

    /// <summary>The point seen from above: x stays, z becomes y.</summary>
    public static Vector2 XZ(this Vector3 point) => new(point.X, point.Z);

    /// <summary>The reverse of <see cref="XZ"/>.</summary>
    public static Vector3 AtHeight(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public static bool IsFinite(this Vector3 vector) => Vector3.AllWhereAllBitsSet(Vector3.IsFinite(vector));

    /// <summary>The unit vector, or zero when the vector is too short to have a direction.</summary>
    public static Vector3 NormalizedOrZero(this Vector3 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="NormalizedOrZero(Vector3)"/>
    public static Vector2 NormalizedOrZero(this Vector2 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : Vector2.Zero;

    public static Vector2 LimitedTo(this Vector2 vector, float maxLength) =>
        vector.Length() is var length && length > maxLength ? vector * (maxLength / length) : vector;
}
