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

    public override Bounds WorldBounds => Model.Mesh.Bounds.Transformed(Transform.LocalToWorld);

    internal override bool ShowsThrough => Surface == Surface.Solid;

    internal override void AddTo(DrawList list) =>
        list.Add(Model.Mesh, Surface, new Instance(Transform.LocalToWorld, Tint), CastsShadow);
}
