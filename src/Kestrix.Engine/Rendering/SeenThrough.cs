namespace Kestrix.Engine.Rendering;

/// <summary>
/// Keeps what its object and everything below it draw in sight: where something stands between them and the camera,
/// they show through it. Only solid meshes and tentacles show; the rest stays hidden.
/// </summary>
public sealed class SeenThrough : Component
{
    private static readonly Roster<SeenThrough> All = new();

    internal static ReadOnlySpan<SeenThrough> Live => All.Refresh();

    /// <summary>Asks its live renderers that are in view.</summary>
    internal void AddTo(DrawList list, in Frustum view) => AddBelow(SceneObject, list, view);

    protected override void WhenEnabled() => All.Enrol(this);

    private static void AddBelow(SceneObject owner, DrawList list, in Frustum view)
    {
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (
                components[i] is Renderer { IsLive: true, ShowsThrough: true } renderer
                && view.Touches(renderer.WorldBounds)
            )
            {
                renderer.AddTo(list);
            }
        }

        var children = owner.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.IsActive)
            {
                AddBelow(children[i].SceneObject, list, view);
            }
        }
    }
}
