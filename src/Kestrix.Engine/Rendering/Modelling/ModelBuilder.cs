namespace Kestrix.Engine.Rendering;

/// <summary>
/// Composes a <see cref="Model"/>. Each call adds a <see cref="Piece"/> to place and dress; the shapes themselves are
/// in <see cref="RoundShapes"/>, <see cref="BlockShapes"/> and <see cref="PathShapes"/>.
/// </summary>
/// <remarks>A solid stands on its origin, except that spheres and tori are centred on it.</remarks>
public sealed class ModelBuilder
{
    private readonly List<Piece> pieces = [];

    private ModelBuilder() { }

    public Piece Add(Model model) => Add(Color.White, model.Mesh);

    public Piece Add(Color color, Mesh mesh)
    {
        pieces.Add(new Piece(mesh, color));
        return pieces[^1];
    }

    /// <summary>Pieces that are placed and dressed as one.</summary>
    public Piece Group(Action<ModelBuilder> compose) => Add(Color.White, Bake(compose));

    internal static Mesh Bake(Action<ModelBuilder> compose)
    {
        var builder = new ModelBuilder();
        compose(builder);

        // Sized at once: a district has too many vertices to let lists grow to them.
        var vertexCount = builder.pieces.Sum(piece => piece.Size.Vertices);
        var baked = new Mesh
        {
            Vertices = new Vector3[vertexCount],
            Normals = new Vector3[vertexCount],
            Paints = new Paint[vertexCount],
            Triangles = new int[builder.pieces.Sum(piece => piece.Size.Corners)],
        };

        var filled = (0, 0);
        builder.pieces.ForEach(piece => piece.CopyInto(baked, ref filled));
        baked.MeasureBounds();
        return baked;
    }
}
