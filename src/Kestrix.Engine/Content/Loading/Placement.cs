namespace Kestrix.Engine.Content.Loading;

/// <summary>One instance of a template. What it leaves out stays as the template has it.</summary>
internal sealed record Placement(ScalarNode Template)
{
    /// <summary>The template's name unless given.</summary>
    public ScalarNode? Name;

    public Vector3? Position;
    public float? Yaw;
    public Vector3? Scale;
    public bool? Active;

    /// <summary>Field values by component: its type's name, after the path of a child if need be.</summary>
    public MapNode? Set;

    public void Apply(SceneObject root)
    {
        root.Named((Name ?? Template).Text).At(Position ?? root.Transform.LocalPosition);
        root.Transform.LocalScale *= Scale ?? Vector3.One;
        root.IsActive = Active ?? root.IsActive;
        if (Yaw is { } yaw)
        {
            root.Turned(yaw: yaw);
        }
    }
}
