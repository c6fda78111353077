namespace Kestrix.Engine.Cameras;

/// <summary>
/// A point of view that the <see cref="CameraRig"/> takes while this is the enabled one. Without targets it is the
/// fixed pose of its own object.
/// </summary>
public sealed class VirtualCamera : Component
{
    private static readonly Precedence<VirtualCamera> Enabled = new();

    public Transform? Follow;
    public Transform? LookAt;

    /// <summary>Where the camera stands from <see cref="Follow"/>, along the world's axes.</summary>
    public Vector3 FollowOffset = new(0, 20, -14);

    /// <summary>How many seconds the view trails behind a moving <see cref="Follow"/>.</summary>
    public float FollowLag = 0.12f;

    private Transform? trailed;
    private Vector3 trailingPoint;

    internal static VirtualCamera? LastEnabled => Enabled.Holder;

    internal void Aim(float deltaTime)
    {
        var lag = Vector3.Zero;
        if (Follow.Exists())
        {
            var catchUp = trailed == Follow && FollowLag > 0 ? 1 - MathF.Exp(-deltaTime / FollowLag) : 1;
            trailed = Follow;
            trailingPoint = Vector3.Lerp(trailingPoint, Follow.Position, catchUp);
            Transform.Position = trailingPoint + FollowOffset;
            lag = trailingPoint - Follow.Position;
        }

        if (LookAt.Exists())
        {
            // The aim trails as the position does, so that the picture slides and never swings.
            Transform.LookAt(LookAt.Position + lag);
        }
    }

    protected override void WhenEnabled()
    {
        trailed = null;
        Enabled.Enter(this);
    }

    protected override void WhenDisabled() => Enabled.Leave(this);
}
