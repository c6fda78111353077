namespace Kestrix.Engine.Navigation;

/// <summary>
/// Ground that can be walked on. Areas that touch or overlap join up. It is read at the next bake, so give it its
/// outline and place before anything walks, and do not move it afterwards.
/// </summary>
public sealed class WalkableArea : Component
{
    /// <summary>The corners of a simple polygon, as local x and z, in either direction.</summary>
    public List<Vector2> Outline = [];

    internal Vector2[] WorldOutline => [.. Outline.Select(corner => Transform.ToWorld(corner.AtHeight()).XZ())];

    protected override void WhenEnabled() => NavWorld.Add(this);

    protected override void WhenDisabled() => NavWorld.Remove(this);
}
