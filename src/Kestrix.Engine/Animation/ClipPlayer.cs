namespace Kestrix.Engine.Animation;

/// <summary>
/// Plays one of its clips at a time. The first is the default. A clip that ends leaves its last pose.
/// </summary>
public sealed class ClipPlayer(params Clip[] clips) : Animated
{
    private readonly ClipState[] states = [.. clips.Select(clip => new ClipState(clip))];
    private Rig? rig;
    private ClipState? playing;

    /// <summary>Starts the default clip each time the player becomes live.</summary>
    public bool PlaysWhenEnabled { get; set; }

    public bool IsPlaying => playing is not null;

    public ClipState? StateOf(string clipName) => Array.Find(states, state => state.Clip.Name == clipName);

    /// <summary>Plays a clip on from where its state stands; false when there is no such clip.</summary>
    public bool Play(string? clipName = null)
    {
        if ((clipName is null ? states.FirstOrDefault() : StateOf(clipName)) is not { } state)
        {
            return false;
        }

        if (state != playing)
        {
            Stop();
            playing = state;
        }

        return true;
    }

    /// <summary>Rewinds the clip that plays, without changing the pose.</summary>
    public void Stop()
    {
        playing?.NormalizedTime = 0;
        playing = null;
    }

    /// <summary>Stops, and takes at once the pose of the default clip at a point from 0 to 1.</summary>
    public void Sample(float normalizedTime)
    {
        Stop();
        if (states.Length > 0)
        {
            Pose(states[0], Math.Clamp(normalizedTime, 0, 1));
        }
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (PlaysWhenEnabled && Play())
        {
            Advance(0);
        }
    }

    protected override void WhenDisabled() => Stop();

    private protected override void Advance(float seconds)
    {
        if (playing is not { Clip: var clip } state)
        {
            return;
        }

        state.NormalizedTime = clip.Confine(state.NormalizedTime + seconds * state.Speed / clip.Length);
        Pose(state, state.NormalizedTime);
        if (!clip.IsLooping && state.NormalizedTime == (state.Speed < 0 ? 0 : 1))
        {
            Stop();
        }
    }

    private void Pose(ClipState state, float progress)
    {
        rig ??= new Rig(states.Select(each => each.Clip));
        rig.Mix(Array.IndexOf(states, state), progress);
        rig.Apply();
    }
}
