namespace Kestrix.Engine.Animation;

/// <summary>How one player plays one clip.</summary>
public sealed class ClipState(Clip clip)
{
    public Clip Clip => clip;

    /// <summary>Negative plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The playhead, from 0 to 1.</summary>
    public float NormalizedTime { get; set; }
}
