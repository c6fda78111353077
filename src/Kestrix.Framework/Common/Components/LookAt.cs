namespace Kestrix;

/// <summary>Turns its object towards another.</summary>
public sealed class LookAt : Component
{
    /// <summary>Must be set while <see cref="UpdateCycle"/> is on.</summary>
    public Transform? Target;

    /// <summary>The direction that counts as up.</summary>
    public LookAxis Axis;

    /// <summary>The Euler angles that are left as they are.</summary>
    public LookConstraint Constraint;

    public bool ReverseFace;

    /// <summary>The object only turns while this is on.</summary>
    public bool UpdateCycle;

    private Quaternion targetRotation;
    private Vector3 vector3Buffer;

    public enum LookAxis
    {
        Up,
        Down,
        Left,
        Right,
        Forward,
        Back,
    }

    [Flags]
    public enum LookConstraint
    {
        X = 1,
        Y = 2,
        Z = 4,
    }

    public static Vector3 GetAxis(LookAxis refAxis) =>
        refAxis switch
        {
            LookAxis.Down => -Vector3.UnitY,
            LookAxis.Left => -Vector3.UnitX,
            LookAxis.Right => Vector3.UnitX,
            LookAxis.Forward => Vector3.UnitZ,
            LookAxis.Back => -Vector3.UnitZ,
            _ => Vector3.UnitY,
        };

    protected override void WhenCreated() => Look();

    protected override void Update() => Look();

    private void Look()
    {
        if (!UpdateCycle || !Target.Exists())
        {
            return;
        }

        var direction = Target.Position - Transform.Position;
        targetRotation = Rotations.Look(ReverseFace ? -direction : direction, GetAxis(Axis));
        var (kept, wanted) = (Rotations.AnglesOf(Transform.Rotation), Rotations.AnglesOf(targetRotation));
        vector3Buffer = new Vector3(
            Constraint.HasFlag(LookConstraint.X) ? kept.X : wanted.X,
            Constraint.HasFlag(LookConstraint.Y) ? kept.Y : wanted.Y,
            Constraint.HasFlag(LookConstraint.Z) ? kept.Z : wanted.Z
        );
        Transform.Rotation = Rotations.Euler(vector3Buffer.X, vector3Buffer.Y, vector3Buffer.Z);
    }
}
