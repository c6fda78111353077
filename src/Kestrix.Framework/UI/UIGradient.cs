namespace Kestrix.UI;

using Kestrix.Engine.UI;

/// <summary>Colours a graphic from its four corners. The gradient's box always takes in the graphic's pivot.</summary>
public sealed class UIGradient : MeshEffect
{
    public Color BottonLeft = Color.Black;
    public Color BottonRight = Color.Black;
    public Color TopLeft = Color.White;
    public Color TopRight = Color.White;

    public override void ModifyMesh(Span<MeshCorner> vertices)
    {
        if (!IsActive)
        {
            return;
        }

        var (min, max) = (Vector2.Zero, Vector2.Zero);
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        }

        foreach (ref var vertex in vertices)
        {
            var (x, y) = (Share(vertex.Position.X, min.X, max.X), Share(vertex.Position.Y, min.Y, max.Y));
            vertex = vertex with { Color = ColorUtil.BilinearColor(BottonLeft, BottonRight, TopLeft, TopRight, x, y) };
        }
    }

    private static float Share(float value, float min, float max) => max > min ? value.Remap(min, max, 0, 1) : 0;
}
