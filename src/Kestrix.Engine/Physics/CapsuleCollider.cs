namespace Kestrix.Engine.Physics;

/// <summary>
/// Stands along its y axis. The larger of the x and z scales sizes the radius, the y scale the height.
/// </summary>
public class CapsuleCollider : Collider
{
    public float Radius = 0.5f;

    /// <summary>From tip to tip; a capsule wider than that is a sphere.</summary>
    public float Height = 2;

    private protected sealed override (Vector3 HalfSize, float Radius) Measure(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return (Vector3.UnitY * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
