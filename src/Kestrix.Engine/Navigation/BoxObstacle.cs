namespace Kestrix.Engine.Navigation;

public sealed class BoxObstacle : Obstacle
{
    /// <summary>Along the local x and z.</summary>
    public Vector2 Size = Vector2.One;

    private protected override (Vector2 HalfSize, float Radius) Measure(Vector2 scale) => (Size * scale / 2, 0);
}
