namespace Kestrix.Engine.Navigation;

/// <summary>A triangle of the mesh, with its corners anticlockwise.</summary>
internal readonly record struct Facet(Vector2 A, Vector2 B, Vector2 C)
{
    public const int Sides = 3;

    public Vector2 Min => Vector2.Min(A, Vector2.Min(B, C));

    public Vector2 Max => Vector2.Max(A, Vector2.Max(B, C));

    public Edge this[int side] =>
        side switch
        {
            0 => new Edge(A, B),
            1 => new Edge(B, C),
            _ => new Edge(C, A),
        };

    public static Facet Anticlockwise(Vector2 a, Vector2 b, Vector2 c)
    {
        // In doubles, which are exact for baked corners: a sliver turned the wrong way would lose its neighbours.
        var (ab, ac) = (b - a, c - a);
        return (double)ab.X * ac.Y > (double)ab.Y * ac.X ? new Facet(a, b, c) : new Facet(a, c, b);
    }

    public bool Contains(Vector2 point) =>
        this[0].Side(point) > 0 && this[1].Side(point) > 0 && this[2].Side(point) > 0;

    public Vector2 Nearest(Vector2 point) =>
        Contains(point)
            ? point
            : Nearer(point, this[0].Nearest(point), Nearer(point, this[1].Nearest(point), this[2].Nearest(point)));

    private static Vector2 Nearer(Vector2 to, Vector2 a, Vector2 b) =>
        Vector2.DistanceSquared(to, a) <= Vector2.DistanceSquared(to, b) ? a : b;
}
