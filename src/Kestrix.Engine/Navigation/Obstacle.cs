namespace Kestrix.Engine.Navigation;

/// <summary>A footprint that nobody can walk on while the component is live. Like an area, it must stay put.</summary>
public abstract class Obstacle : Component
{
    /// <summary>Local x and z.</summary>
    public Vector2 Center;

    /// <summary>Makes switching it on and off cheap. Switching any other obstacle bakes the mesh again.</summary>
    public bool IsSwitchable;

    /// <summary>The longest way across its footprint, in the world.</summary>
    public float Span => Footprint.Span;

    internal Footprint Footprint
    {
        get
        {
            var (halfSize, radius) = Measure(Vector2.Abs(Transform.WorldScale.XZ()));
            var center = Transform.ToWorld(Center.AtHeight()).XZ();
            return new Footprint(center, Transform.Right.XZ().NormalizedOrZero(), halfSize, radius);
        }
    }

    /// <summary>How far a point is from the edge of its footprint, heights ignored; 0 or less inside.</summary>
    public float DistanceTo(Vector3 point) => Footprint.DistanceTo(point.XZ());

    protected override void WhenCreated() => NavWorld.Add(this);

    protected override void WhenEnabled() => NavWorld.Switch(this);

    protected override void WhenDisabled() => NavWorld.Switch(this);

    protected override void WhenDestroyed() => NavWorld.Remove(this);

    private protected abstract (Vector2 HalfSize, float Radius) Measure(Vector2 scale);
}
