namespace Kestrix;

/// <summary>Keeps its object at the position and the rotation of another.</summary>
/// <remarks>The offsets are added after every step, so with smoothing the object rests where the two balance.</remarks>
public sealed class FollowTransform : Component
{
    private const float SameRotationDot = 0.999999f;

    public Transform? Target;
    public FollowTransformLoopMode LoopMode;

    public bool FollowPosition;
    public Vector3 PositionOffset;
    public Space PositionOffsetRelativeTo;
    public bool SmoothPosition;
    public float SmoothPositionFactor = 1;

    /// <summary>The target's moves go unnoticed until it is this far away, less the length of the offset.</summary>
    public float DeltaPositionThreshold;

    public bool FollowRotation;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 RotationOffset;
    public Space RotationOffsetRelativeTo;
    public bool SmoothRotation;
    public float SmoothRotationFactor = 1;

    /// <summary>The target's turns go unnoticed until they come to this many degrees.</summary>
    public float DeltaAngleThreshold;

    public float CurrentDistance;
    public float CurrentAngle;

    private Vector3 lastTargetPosition;
    private Quaternion lastTargetRotation;
    private bool hasSeenTarget;

    public enum FollowTransformLoopMode
    {
        PerFrame,
        AfterFrame,
    }

    /// <summary>Takes one step now.</summary>
    public void Follow()
    {
        if (!Target.Exists())
        {
            return;
        }

        if (!hasSeenTarget)
        {
            hasSeenTarget = true;
            lastTargetPosition = Target.Position + PositionOffset;
            lastTargetRotation = Target.Rotation;
        }

        if (FollowPosition)
        {
            MoveTowards(Target.Position);
        }

        if (FollowRotation)
        {
            TurnTowards(Target.Rotation);
        }
    }

    protected override void WhenCreated() => Follow();

    protected override void Update() => FollowIn(FollowTransformLoopMode.PerFrame);

    protected override void LateUpdate() => FollowIn(FollowTransformLoopMode.AfterFrame);

    private static float Share(bool isSmooth, float factor) => isSmooth ? Math.Clamp(factor * Time.Delta, 0, 1) : 1;

    private void FollowIn(FollowTransformLoopMode mode)
    {
        if (LoopMode == mode)
        {
            Follow();
        }
    }

    private void MoveTowards(Vector3 target)
    {
        CurrentDistance = Vector3.Distance(Transform.Position, target);
        if (CurrentDistance >= DeltaPositionThreshold - PositionOffset.Length())
        {
            lastTargetPosition = target;
        }

        var axes = PositionOffsetRelativeTo == Space.Local ? Transform.Rotation : Quaternion.Identity;
        Transform.Position =
            Vector3.Lerp(Transform.Position, lastTargetPosition, Share(SmoothPosition, SmoothPositionFactor))
            + Vector3.Transform(PositionOffset, axes);
    }

    private void TurnTowards(Quaternion target)
    {
        var dot = Math.Abs(Quaternion.Dot(Transform.Rotation, target));
        CurrentAngle = dot > SameRotationDot ? 0 : float.RadiansToDegrees(2 * MathF.Acos(dot));
        if (CurrentAngle >= DeltaAngleThreshold)
        {
            lastTargetRotation = target;
        }

        var turned = Quaternion.Lerp(
            Transform.Rotation,
            lastTargetRotation,
            Share(SmoothRotation, SmoothRotationFactor)
        );
        var offset = Rotations.Euler(RotationOffset.X, RotationOffset.Y, RotationOffset.Z);
        Transform.Rotation = RotationOffsetRelativeTo == Space.Local ? turned * offset : offset * turned;
    }
}
