/*
 * Eases an object's pose from where it stood at a camera switch to the pose of the wanted virtual
 * camera. AdvanceAll visits the enrolled brains, and each detects a switch by comparing with
 * LiveCamera. The end pose is read again on each visit, so a blend also lands on a moving camera.
 */
namespace Kestrix.Engine.Cameras;

/// <summary>
/// Moves its object to the <see cref="VirtualCamera"/> enabled last: a cut at first, a blend after that.
/// </summary>
public sealed class CameraBrain : Component
{
    private static readonly Roster<CameraBrain> All = new();

    public float BlendSeconds = 1.2f;

    private (Vector3 Position, Quaternion Rotation) blendStart;
    private float blended = 1;

    public VirtualCamera? LiveCamera { get; private set; }

    public bool IsBlending => blended < 1;

    internal static void AdvanceAll() => All.RefreshAndVisit(static brain => brain.Advance());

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
            blendStart = (Transform.Position, Transform.Rotation);
            LiveCamera = wanted;
        }

        wanted.Aim(Time.Delta);
        blended = BlendSeconds > 0 ? MathF.Min(1, blended + Time.Delta / BlendSeconds) : 1;
        // Smoothstep, which starts and ends at zero speed: 0.25 gives 0.0625 * 2.5 = 0.156, and 1
        // gives exactly 1.
        var eased = blended * blended * (3 - 2 * blended);
        Transform.Position = Vector3.Lerp(blendStart.Position, wanted.Transform.Position, eased);
        Transform.Rotation = Quaternion.Slerp(blendStart.Rotation, wanted.Transform.Rotation, eased);
    }
}
