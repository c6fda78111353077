namespace Kestrix.UI;

using Kestrix.Engine.UI;

/// <summary>Colours a graphic from its four corners. The gradient's box always takes in the graphic's pivot.</summary>
public sealed class UIGradient : MeshEffect
{
    public Color BottonLeft = Color.Black;
    public Color BottonRight = Color.Black;
    public Color TopLeft = Color.White;
    public Color TopRight = Color.White;

    // The box of the last mesh, in the graphic's own space.
    private float xMax;
    private float xMin;
    private float yMax;
    private float yMin;

    public override void ModifyMesh(Span<MeshCorner> vertices)
    {
        if (!IsActive || vertices.IsEmpty)
        {
            return;
        }

        (xMin, xMax, yMin, yMax) = (0, 0, 0, 0);
        foreach (var vertex in vertices)
        {
            (xMin, xMax) = (MathF.Min(xMin, vertex.Position.X), MathF.Max(xMax, vertex.Position.X));
            (yMin, yMax) = (MathF.Min(yMin, vertex.Position.Y), MathF.Max(yMax, vertex.Position.Y));
        }

        foreach (ref var vertex in vertices)
        {
            var (x, y) = (Share(vertex.Position.X, xMin, xMax), Share(vertex.Position.Y, yMin, yMax));
            vertex = vertex with { Color = ColorUtil.BilinearColor(BottonLeft, BottonRight, TopLeft, TopRight, x, y) };
        }
    }

    private static float Share(float value, float min, float max) => max > min ? value.Remap(min, max, 0, 1) : 0;
}
