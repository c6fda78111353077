/*
 * Halves its scaled size and adds no radius, so corners stay sharp.
 */
namespace Kestrix.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size = Vector3.One;

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale) => (Size * scale / 2, 0);
}
