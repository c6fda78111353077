namespace Kestrix.Engine.Rendering;

/// <summary>Shows a model in its object's pose. The scale must not mirror it.</summary>
public sealed class MeshRenderer(Model model) : Renderer
{
    public Model Model = model;

    /// <summary>
    /// Multiplies the model's colours, at no cost: differently tinted copies are still drawn together.
    /// </summary>
    public Color Tint = Color.White;

    public Surface Surface = Surface.Solid;
    public bool CastsShadow = true;

    // The bounds as last worked out, and what they came from: a crowd at rest is tested against the view in every
    // frame without a look at its transforms. Null while the transform may have moved since.
    private (Model Model, Mesh Mesh, Bounds Local, Bounds World)? seen;
    private bool isToldOfMoves;

    public override Bounds WorldBounds => Model.Mesh.Bounds.Transformed(Transform.LocalToWorld);

    private protected override Bounds BoundsInView
    {
        get
        {
            var mesh = Model.Mesh;
            if (seen is { } known && known.Model == Model && known.Mesh == mesh && known.Local == mesh.Bounds)
            {
                return known.World;
            }

            var world = WorldBounds;
            seen = isToldOfMoves ? (Model, mesh, mesh.Bounds, world) : null;
            return world;
        }
    }

    internal override bool ShowsThrough => Surface == Surface.Solid;

    protected override void WhenEnabled()
    {
        // One renderer an object is told; any other works its bounds out each time.
        Transform.Shown ??= this;
        isToldOfMoves = Transform.Shown == this;
        seen = null;
        base.WhenEnabled();
    }

    protected override void WhenDestroyed()
    {
        if (Transform.Shown == this)
        {
            Transform.Shown = null;
        }

        base.WhenDestroyed();
    }

    internal void TransformMoved() => seen = null;

    internal override void AddTo(DrawList list) =>
        list.Add(Model.Mesh, Surface, new Instance(Transform.LocalToWorld, Tint), CastsShadow);
}
