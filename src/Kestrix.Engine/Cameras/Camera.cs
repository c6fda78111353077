namespace Kestrix.Engine.Cameras;

/// <summary>
/// The perspective view along its object's z axis. Screen points are in <see cref="Display"/> pixels.
/// </summary>
public sealed class Camera : Component
{
    private static readonly Precedence<Camera> Enabled = new();

    /// <summary>Degrees across the display's shorter side, so that the same square is in sight in any window.</summary>
    public float FieldOfView = 36;

    public float Near = 2;
    public float Far = 160;

    /// <summary>The camera that the world is drawn through: the one enabled last.</summary>
    public static Camera? Main => Enabled.Holder;

    /// <summary>From world space to clip space, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var nearSize = HalfViewAtUnitDepth * (2 * Near);
            return Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up)
                * Matrix4x4.CreatePerspectiveLeftHanded(nearSize.X, nearSize.Y, Near, Far);
        }
    }

    private Vector2 HalfViewAtUnitDepth =>
        Display.Size * (MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) / MathF.Min(Display.Size.X, Display.Size.Y));

    /// <summary>Pixels in x and y, and in z the depth ahead. A point behind the camera lands far off screen.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var fromCentre = local.AsVector2() / (HalfViewAtUnitDepth * MathF.Max(local.Z, 1e-3f));
        return new Vector3((fromCentre + Vector2.One) * Display.Size / 2, local.Z);
    }

    public Ray ScreenToRay(Vector2 pixel)
    {
        var local = new Vector3((pixel * 2 / Display.Size - Vector2.One) * HalfViewAtUnitDepth, 1);
        return new Ray(Transform.Position, Vector3.Normalize(Vector3.Transform(local, Transform.Rotation)));
    }

    protected override void WhenEnabled() => Enabled.Enter(this);

    protected override void WhenDisabled() => Enabled.Leave(this);
}
