namespace Kestrix.Engine.Physics;

/// <summary>Stays round: the largest of the three scales sizes it.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius = 0.5f;

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
