namespace Kestrix.Engine.Animation;

/// <summary>Takes its own object away from its authored pose and back, over and over. It starts out playing.</summary>
public sealed class LoopingTween : Animated
{
    public Vector3 MoveBy;

    /// <summary>Degrees of pitch, yaw and roll.</summary>
    public Vector3 TurnBy;

    public float ScaleBy = 1;

    /// <summary>The length of the way out.</summary>
    public float Seconds = 0.5f;

    /// <summary>When off, each round jumps back to the start, as a spin needs.</summary>
    public bool Returns = true;

    public Func<float, float> Easing = Ease.InOut;

    private Rig? rig;
    private float legs;

    public bool IsPlaying { get; private set; } = true;

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    /// <summary>Pauses in the authored pose.</summary>
    public void Rewind()
    {
        Pause();
        legs = 0;
        Pose();
    }

    private protected override void Advance(float seconds)
    {
        if (IsPlaying)
        {
            legs = (legs + seconds / Seconds) % (Returns ? 2 : 1);
            Pose();
        }
    }

    private void Pose()
    {
        rig ??= new Rig([WayOut()]);
        rig.Mix(0, Easing(legs > 1 ? 2 - legs : legs));
        rig.Apply();
    }

    private Clip WayOut()
    {
        var clip = Clip.Once(nameof(WayOut), Seconds);
        if (MoveBy != Vector3.Zero)
        {
            clip.Move(Transform, t => MoveBy * t);
        }

        if (TurnBy != Vector3.Zero)
        {
            clip.Turn(Transform, t => TurnBy * t);
        }

        return ScaleBy == 1 ? clip : clip.Scale(Transform, t => float.Lerp(1, ScaleBy, t));
    }
}
