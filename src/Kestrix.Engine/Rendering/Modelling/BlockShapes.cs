namespace Kestrix.Engine.Rendering;

/// <summary>Shapes with flat faces. Width runs along x, height along y and depth along z.</summary>
public static class BlockShapes
{
    private static readonly Mesh Cube = OutlineMesh.Extrude(Square, 1);
    private static readonly Mesh Gable = Prism(ridgeZ: 0);
    private static readonly Mesh Ramp = Prism(ridgeZ: 0.5f);

    private static Vector2[] Square => [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    extension(ModelBuilder model)
    {
        public Piece Box(Color color, float width, float height, float depth) =>
            model.Sized(color, Cube, width, height, depth);

        /// <summary>A box with softened edges; flat shading shows them as bevels.</summary>
        public Piece RoundedBox(Color color, float width, float height, float depth, float radius = 0.1f) =>
            model.Add(color, Bevelled(new Vector3(width, height, depth) / 2, radius));

        /// <summary>A gabled roof whose ridge runs along x.</summary>
        public Piece Roof(Color color, float width, float height, float depth) =>
            model.Sized(color, Gable, width, height, depth);

        /// <summary>A ramp that rises towards +z.</summary>
        public Piece Wedge(Color color, float width, float height, float depth) =>
            model.Sized(color, Ramp, width, height, depth);

        /// <summary>
        /// A flat outline of (x, z) points that faces up. It may be concave, and may run either way round.
        /// </summary>
        public Piece Polygon(Color color, IReadOnlyList<Vector2> outline) =>
            model.Add(color, OutlineMesh.Fill(outline));

        /// <summary>An outline of (x, z) points, raised into a solid.</summary>
        public Piece Extrusion(Color color, IReadOnlyList<Vector2> outline, float height) =>
            model.Add(color, OutlineMesh.Extrude(outline, height));

        /// <summary>
        /// A flat rectangle that faces up, cut into cells so that it can be painted or can swell as water.
        /// </summary>
        public Piece Sheet(Color color, float width, float depth, float cellSize = float.MaxValue) =>
            model.Add(color, Grid(new Vector2(width, depth), cellSize));

        private Piece Sized(Color color, Mesh unit, float width, float height, float depth) =>
            model.Group(group => group.Add(Color.White, unit).Scaled(width, height, depth)).Tinted(color);
    }

    private static Mesh Prism(float ridgeZ) =>
        ModelBuilder.Bake(model =>
            model
                .Extrusion(Color.White, [new(0, -0.5f), new(0, 0.5f), new(1, ridgeZ)], 1)
                .Turned(roll: 90)
                .At(0.5f, 0, 0)
        );

    private static Mesh Grid(Vector2 size, float cellSize)
    {
        var cells = Vector2.Max(Vector2.One, Vector2.Round(size / cellSize));
        var draft = new MeshDraft();
        var rowLength = (int)cells.X + 1;
        for (var row = 0; row <= cells.Y; row++)
        {
            for (var column = 0; column < rowLength; column++)
            {
                var point = new Vector2(column, row) / cells * size - size / 2;
                var corner = draft.Add(new Vertex(point.AtHeight(), Vector3.UnitY, Paint.Plain));
                if (row > 0 && column > 0)
                {
                    draft.AddQuad(corner - rowLength - 1, corner - 1, corner, corner - rowLength);
                }
            }
        }

        return draft.ToMesh();
    }

    /// <summary>An eight-faced ball whose faces have been moved apart, each to its own corner of the box.</summary>
    private static Mesh Bevelled(Vector3 half, float radius)
    {
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var draft = new MeshDraft();
        for (var vertex = 0; vertex < 24; vertex++)
        {
            var (corner, axis) = Math.DivRem(vertex, 3);
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            var normal = signs * Vector3.Zero.WithElement(axis, 1);
            var point = signs * (half - new Vector3(radius)) + normal * radius + Vector3.UnitY * half.Y;
            draft.Add(new Vertex(point, normal, Paint.Plain));
        }

        for (var corner = 0; corner < 8; corner++)
        {
            AddOutward(At(corner, 0), At(corner, 1), At(corner, 2));
            for (var axis = 0; axis < 3; axis++)
            {
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                var (alongU, alongV, alongBoth) = (corner | 1 << u, corner | 1 << v, corner | 1 << u | 1 << v);
                if (alongU != corner)
                {
                    AddOutward(At(corner, axis), At(alongU, axis), At(alongU, v), At(corner, v));
                }

                if (alongU != corner && alongV != corner)
                {
                    AddOutward(At(corner, axis), At(alongU, axis), At(alongBoth, axis), At(alongV, axis));
                }
            }
        }

        return draft.ToMesh();

        static int At(int corner, int axis) => corner * 3 + axis;

        void AddOutward(params ReadOnlySpan<int> face)
        {
            for (var i = 2; i < face.Length; i++)
            {
                var (a, b, c) = (draft.Vertices[face[0]], draft.Vertices[face[i - 1]], draft.Vertices[face[i]]);
                var isOutward =
                    Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal) > 0;
                draft.AddTriangle(face[0], face[isOutward ? i - 1 : i], face[isOutward ? i : i - 1]);
            }
        }
    }
}
