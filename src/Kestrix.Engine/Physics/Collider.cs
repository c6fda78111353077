namespace Kestrix.Engine.Physics;

/// <summary>A volume that follows its transform: either a trigger, or a body that triggers see.</summary>
public abstract class Collider : Component
{
    public Vector3 Center;

    /// <summary>Reports bodies, never other triggers, to each <see cref="ITriggerListener"/> on its object.</summary>
    public bool IsTrigger;

    /// <summary>The layers of the bodies that a trigger reports.</summary>
    public LayerSet Sees = LayerSet.All;

    // Where the body stood on the ground, in what scale and layer, as last worked out, for the broad phase of a crowd
    // at rest to read without the body's transform or object. Null while the transform may have moved since.
    private (int LayerChanges, Layer Layer, Vector2 Point, Vector3 Scale)? placed;
    private bool isToldOfMoves;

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
    internal float Reach => ReachIn(Vector3.Abs(Transform.WorldScale));

    /// <summary>The layer, the position on the ground and the <see cref="Reach"/>, as they are now.</summary>
    internal (Layer Layer, Vector2 Point, float Reach) Placing
    {
        get
        {
            if (placed is not { } known || known.LayerChanges != SceneObject.LayerChanges)
            {
                // Read from the pose in the world, which leaves it fresh: only then does the next move tell.
                var point = Transform.LocalToWorld.Translation.XZ();
                known = (SceneObject.LayerChanges, SceneObject.Layer, point, Vector3.Abs(Transform.WorldScale));
                placed = isToldOfMoves ? known : null;
            }

            return (known.Layer, known.Point, ReachIn(known.Scale));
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

    internal void TransformMoved() => placed = null;

    protected override void WhenEnabled()
    {
        // One collider an object is told; any other works its place out each time.
        Transform.Body ??= this;
        isToldOfMoves = Transform.Body == this;
        placed = null;
        Life++;
        All.Enrol(this);
    }

    protected override void WhenDestroyed()
    {
        if (Transform.Body == this)
        {
            Transform.Body = null;
        }
    }

    protected override void WhenDisabled()
    {
        if (IsTrigger)
        {
            Contacts.Clear();
        }
    }

    private protected abstract (Vector3 HalfSize, float Radius) Measure(Vector3 scale);

    private float ReachIn(Vector3 scale)
    {
        var (halfSize, radius) = Measure(scale);
        return (Center * scale).Length() + halfSize.Length() + radius;
    }
}
