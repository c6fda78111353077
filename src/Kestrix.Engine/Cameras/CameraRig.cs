/*
 * Carries an object between virtual cameras by mixing a stored start pose with the wanted camera's
 * present one. AdvanceAll drives the enrolled rigs, and LiveCamera remembers the last target so
 * that a change restarts the mix. With no camera enabled, pose and progress stay as they are.
 */
namespace Kestrix.Engine.Cameras;

using Kestrix.Engine.Animation;

/// <summary>
/// Moves its object to the <see cref="VirtualCamera"/> enabled last: a cut at first, a blend after that.
/// </summary>
public sealed class CameraRig : Component
{
    private static readonly Roster<CameraRig> All = new();

    public float BlendSeconds = 1.2f;

    private (Vector3 Position, Quaternion Rotation) blendStart;
    private float blended = 1;

    public VirtualCamera? LiveCamera { get; private set; }

    internal static void AdvanceAll() => All.RefreshAndVisit(static rig => rig.Advance());

    protected override void WhenEnabled() => All.Enrol(this);

    private void Advance()
    {
        if (VirtualCamera.LastEnabled is not { } wanted)
        {
            return;
        }

        if (wanted != LiveCamera)
        {
            blended = LiveCamera is null ? 1 : 0;
            // Taken from the object, not the old camera, so a switch in mid-blend continues
            // without a jump.
            blendStart = (Transform.Position, Transform.Rotation);
            LiveCamera = wanted;
        }

        // Must precede the reads below, which need this frame's target pose.
        wanted.Aim(Time.Delta);
        blended = BlendSeconds > 0 ? MathF.Min(1, blended + Time.Delta / BlendSeconds) : 1;
        var eased = Ease.InOut(blended);
        Transform.Position = Vector3.Lerp(blendStart.Position, wanted.Transform.Position, eased);
        Transform.Rotation = Quaternion.Slerp(blendStart.Rotation, wanted.Transform.Rotation, eased);
    }
}
