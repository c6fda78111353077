namespace Kestrix.Engine.Navigation;

/// <summary>
/// Walks its object over the ground to a destination, facing where it goes and making room for other agents. Writing
/// the transform's position moves it to the ground nearest to there. Disabling it clears its path and its stop.
/// </summary>
public sealed class Agent : Component
{
    private const float GroundReach = 10;
    private const float ArrivalSlack = 0.01f;

    /// <summary>The height of the pivot above the ground.</summary>
    public float BaseOffset;

    /// <summary>The room that it keeps from other agents.</summary>
    public float Radius = 0.5f;

    public float Speed = 3;
    public float Acceleration = 20;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed = 720;

    public float StoppingDistance;

    private readonly Footing footing = new(GroundReach);
    private readonly Journey journey = new();
    private float pace;

    // The journey's own answer, kept here so that the crowd's pass over everyone stays within the agent.
    private bool isUnderWay;

    // Whether the transform may stand elsewhere than where the footing last saw it: always for a child, whose
    // ancestors move it unseen; for a root, only after someone wrote its position or gave it a parent.
    private bool mayHaveMoved = true;

    /// <summary>Holds it where it is; the path is kept.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Its own walking in the last frame, without the jostling of others.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Live, and with ground under it or near enough to step onto.</summary>
    public bool IsOnMesh
    {
        get
        {
            if (IsLive)
            {
                KeepOn(NavWorld.GroundFor(Pathfinder.AgentClearance));
            }

            return footing.Ground is not null;
        }
    }

    internal Vector2 Point => footing.Spot.Point;

    internal bool IsWalking => isUnderWay && !IsStopped;

    /// <summary>Whether it may be standing too near to another agent.</summary>
    internal bool IsRestless { get; set; }

    /// <summary>Plans the way at once, as near to the point as it can get. Fails when not on the mesh.</summary>
    public bool SetDestination(Vector3 point)
    {
        if (!IsOnMesh)
        {
            return false;
        }

        journey.Begin(footing, point.XZ());
        isUnderWay = journey.IsUnderWay;

        // Only the part of its speed that goes the new way is kept, so it gathers pace again after turning back.
        pace = Math.Clamp(Vector2.Dot(Velocity.XZ(), journey.HeadingFrom(Point)), 0, pace);
        return true;
    }

    /// <summary>Puts it on the ground nearest to the point, at rest and without a path.</summary>
    public void Warp(Vector3 point)
    {
        Halt();
        Transform.Position = point;
        KeepOn(IsLive ? NavWorld.GroundFor(Pathfinder.AgentClearance) : null);
    }

    /// <summary>Catches up with a written position or a changed ground, and tells whether it stands on any.</summary>
    internal bool KeepOn(Ground? ground)
    {
        // The crowd asks every agent in every frame, and most stand still: those are answered without their transform.
        if (!mayHaveMoved && footing.IsOn(ground))
        {
            return footing.Ground is not null;
        }

        if (footing.Refresh(Transform, ground))
        {
            footing.Place(Transform, BaseOffset);
            journey.Begin(footing, journey.Destination);
            isUnderWay = journey.IsUnderWay;
            IsRestless = true;
            Velocity = footing.Ground is null ? Vector3.Zero : Velocity;
        }

        Settle();
        return footing.Ground is not null;
    }

    internal void TransformMoved() => mayHaveMoved = true;

    /// <summary>Runs a frame in which it walks or is restless.</summary>
    /// <param name="push">Where the crowd would have it go, at most a unit vector.</param>
    internal void Step(Vector2 push, float seconds)
    {
        var from = Point;
        pace = IsWalking ? Walk(seconds) : 0;
        var walked = Point - from;
        Velocity = (walked / seconds).AtHeight();
        if (push != Vector2.Zero)
        {
            footing.Slide(Crowd.Yield(push, walked, seconds));
        }

        // Held still by a wall or by others, it has nothing to look at again until something moves.
        IsRestless = Crowd.HasMoved(from, Point, seconds);

        footing.Place(Transform, BaseOffset);
        Settle();
        if (walked != Vector2.Zero)
        {
            TurnTowards(walked, seconds);
        }
    }

    protected override void WhenEnabled()
    {
        // One agent an object; a second would go on looking for itself.
        Transform.Walker ??= this;
        mayHaveMoved = true;
        Crowd.Agents.Enrol(this);
    }

    protected override void WhenDisabled()
    {
        Halt();
        IsStopped = false;
        footing.Forget();
    }

    protected override void WhenDestroyed()
    {
        if (Transform.Walker == this)
        {
            Transform.Walker = null;
        }
    }

    // The footing has just seen the transform, or put it where it is.
    private void Settle() => mayHaveMoved = Transform.Walker != this || !footing.Knows(Transform);

    private float Walk(float seconds)
    {
        var remaining = MathF.Max(journey.RemainingFrom(Point) - StoppingDistance, 0);
        var brakingLimit = MathF.Sqrt(2 * Acceleration * remaining);
        var speed = MathF.Min(pace + Acceleration * seconds, MathF.Min(Speed, brakingLimit));
        journey.Advance(footing, MathF.Min(speed * seconds, remaining));
        if (journey.RemainingFrom(Point) <= StoppingDistance + ArrivalSlack)
        {
            journey.End();
        }

        isUnderWay = journey.IsUnderWay;

        return speed;
    }

    private void TurnTowards(Vector2 heading, float seconds)
    {
        const float Aligned = 1e-3f;
        var facing = Transform.Forward.XZ();
        if (Vector2.Dot(facing, heading) > 0 && MathF.Abs(Vector2.Cross(facing, heading)) < Aligned * heading.Length())
        {
            return;
        }

        var yaw = MathF.Atan2(facing.X, facing.Y);
        var turn = MathF.IEEERemainder(MathF.Atan2(heading.X, heading.Y) - yaw, MathF.Tau);
        var limit = float.DegreesToRadians(TurnSpeed) * seconds;
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw + Math.Clamp(turn, -limit, limit));
    }

    private void Halt()
    {
        journey.Begin(footing, destination: null);
        isUnderWay = false;
        (pace, Velocity) = (0, Vector3.Zero);
    }
}
