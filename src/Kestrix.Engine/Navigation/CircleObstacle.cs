/*
 * Measures as a rectangle of no size whose radius grows with the larger scale axis.
 */
namespace Kestrix.Engine.Navigation;

public sealed class CircleObstacle : Obstacle
{
    public float Radius = 0.5f;

    private protected override (Vector2 HalfSize, float Radius) Measure(Vector2 scale) =>
        (Vector2.Zero, Radius * MathF.Max(scale.X, scale.Y));
}
