namespace Kestrix.Engine.Physics;

/// <summary>A volume that follows its transform: either a trigger, or a body that triggers see.</summary>
public abstract class Collider : Component
{
    public Vector3 Center;

    /// <summary>Reports bodies, never other triggers, to each <see cref="ITriggerListener"/> on its object.</summary>
    public bool IsTrigger;

    /// <summary>The layers of the bodies that a trigger reports.</summary>
    public LayerSet Sees = LayerSet.All;

    internal static Roster<Collider> All { get; } = new();

    /// <summary>Counts the times it has become live, which tells a pooled body's lives apart.</summary>
    internal int Life { get; private set; }

    /// <summary>The bodies inside a trigger at the last fixed step, oldest first.</summary>
    internal List<Contact> Contacts => field ??= [];

    internal Shape Shape
    {
        get
        {
            var (halfSize, radius) = Measure(Vector3.Abs(Transform.WorldScale));
            return new Shape(Transform.ToWorld(Center), Transform.Rotation, halfSize, radius);
        }
    }

    /// <summary>No part of the volume is further than this from the transform's position.</summary>
    internal float Reach
    {
        get
        {
            var scale = Vector3.Abs(Transform.WorldScale);
            var (halfSize, radius) = Measure(scale);
            return (Center * scale).Length() + halfSize.Length() + radius;
        }
    }

    /// <summary>
    /// No part of the volume is further than this from the transform's position across the ground, however tall it
    /// stands.
    /// </summary>
    internal float GroundReach
    {
        get
        {
            var (centre, rotation, halfSize, radius) = Shape;
            var across = (centre - Transform.Position).XZ().Length() + radius;
            across += Vector3.Transform(Vector3.UnitX * halfSize.X, rotation).XZ().Length();
            across += Vector3.Transform(Vector3.UnitY * halfSize.Y, rotation).XZ().Length();
            return across + Vector3.Transform(Vector3.UnitZ * halfSize.Z, rotation).XZ().Length();
        }
    }

    public bool Contains(Vector3 worldPoint) => Shape.Contains(worldPoint);

    protected override void WhenEnabled()
    {
        Life++;
        All.Enrol(this);
    }

    protected override void WhenDisabled()
    {
        if (IsTrigger)
        {
            Contacts.Clear();
        }
    }

    private protected abstract (Vector3 HalfSize, float Radius) Measure(Vector3 scale);
}
