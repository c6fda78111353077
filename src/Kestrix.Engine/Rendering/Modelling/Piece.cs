namespace Kestrix.Engine.Rendering;

/// <summary>One shape of a model. Whatever the order of the calls, it is scaled, then turned, then moved.</summary>
public sealed class Piece
{
    private Mesh mesh;
    private Color tint;
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 scale = Vector3.One;
    private float glow;
    private bool castsShadow = true;
    private bool isMirrored;

    internal Piece(Mesh mesh, Color tint) => (this.mesh, this.tint) = (mesh, tint);

    internal (int Vertices, int Corners) Size => (mesh.Vertices.Length * Copies, mesh.Triangles.Length * Copies);

    private int Copies => isMirrored ? 2 : 1;

    public Piece At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Piece At(Vector3 point) => Set(ref position, point);

    /// <inheritdoc cref="Rotations.Euler(float, float, float)"/>
    public Piece Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        Set(ref rotation, Rotations.Euler(pitch, yaw, roll));

    public Piece Scaled(float factor) => Scaled(factor, factor, factor);

    public Piece Scaled(float x, float y, float z) => Set(ref scale, new Vector3(x, y, z));

    /// <summary>Adds a twin on the other side of x = 0: the second eye, arm or window.</summary>
    public Piece Mirrored() => Set(ref isMirrored, true);

    public Piece Tinted(Color color) => Set(ref tint, tint * color);

    /// <summary>Keeps its own colour in sun and shade; less than 1 keeps some of the shading.</summary>
    public Piece Glowing(float amount = 1) => Set(ref glow, amount);

    /// <summary>For ground and small details, whose shadows would only cost time.</summary>
    public Piece Shadowless() => Set(ref castsShadow, false);

    /// <summary>Shows every facet. Round shapes are smooth unless told this.</summary>
    public Piece Flat() => Set(ref mesh, MeshEdits.Faceted(mesh));

    /// <summary>Shades across every edge, however sharp.</summary>
    public Piece Smooth() => Set(ref mesh, MeshEdits.Smoothed(mesh));

    /// <summary>Nudges each corner by up to that distance and shows the facets: rocks and foliage.</summary>
    public Piece Rough(float distance, int seed = 0) => Set(ref mesh, MeshEdits.Jittered(mesh, distance, seed)).Flat();

    /// <summary>Blends from its own colour at the bottom to this one at the top.</summary>
    public Piece FadingTo(Color top)
    {
        var (bottom, box) = (tint, Bounds.Around(mesh.Vertices));
        return Painted(point => Color.Lerp(bottom, top, (point.Y - box.Min.Y) / MathF.Max(box.Extents.Y * 2, 1e-5f)));
    }

    /// <summary>Colours each vertex by where it lies in the shape, before placing; the colours blend.</summary>
    public Piece Painted(Func<Vector3, Color> colorAt) =>
        Set(ref mesh, MeshEdits.Painted(mesh, colorAt)).Set(ref tint, Color.White);

    /// <summary>
    /// Colours each triangle by where its middle lies, with crisp edges: stripes, tiles and patchwork.
    /// </summary>
    public Piece Patched(Func<Vector3, Color> colorAt) =>
        Set(ref mesh, MeshEdits.Patched(mesh, colorAt)).Set(ref tint, Color.White);

    /// <param name="filled">How much of the whole is in use; it grows by <see cref="Size"/>.</param>
    internal void CopyInto(Mesh whole, ref (int Vertices, int Corners) filled)
    {
        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        pose.Translation = position;
        CopyInto(whole, ref filled, pose);
        if (isMirrored)
        {
            CopyInto(whole, ref filled, pose * Matrix4x4.CreateScale(-1, 1, 1));
        }
    }

    private void CopyInto(Mesh whole, ref (int Vertices, int Corners) filled, Matrix4x4 pose)
    {
        Matrix4x4.Invert(pose, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var first = filled.Vertices;
        for (var i = 0; i < mesh.Vertices.Length; i++, filled.Vertices++)
        {
            var (point, normal, paint) = mesh.VertexAt(i);
            whole.Vertices[first + i] = Vector3.Transform(point, pose);
            whole.Normals[first + i] = Vector3.TransformNormal(normal, forNormals).NormalizedOrZero();
            whole.Paints[first + i] = new(
                paint.Color * tint,
                MathF.Max(paint.Glow, glow),
                paint.CastsShadow && castsShadow
            );
        }

        // A mirror image turns its triangles inside out unless two corners change places.
        var (second, third) = pose.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var corners = mesh.Triangles;
        for (var i = 0; i < corners.Length; i += 3)
        {
            whole.Triangles[filled.Corners++] = first + corners[i];
            whole.Triangles[filled.Corners++] = first + corners[i + second];
            whole.Triangles[filled.Corners++] = first + corners[i + third];
        }
    }

    private Piece Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
