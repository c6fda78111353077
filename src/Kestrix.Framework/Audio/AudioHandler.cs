namespace Kestrix.Orlune;

using Kestrix.Engine.Audio;

/// <summary>Plays one sound, from the load of its clip to its end, and then returns itself to the pool.</summary>
/// <remarks>After <see cref="OnDispose"/> it is lent to another sound, so whoever kept it must let go of it.</remarks>
public sealed partial class AudioHandler : Component, IPoolable, IPlayable
{
    /// <summary>The object whose position the handler copies every frame.</summary>
    public Transform? VirtualParent;

    public bool AllowFading = true;

    private AudioSource source = null!;
    private VolumeFader fader = null!;
    private Routine? playingRoutine;
    private bool isStopping;

    public event Action<AudioHandler>? OnPlay;

    /// <summary>The sound has ended by itself. A stopped one raises <see cref="OnStop"/> instead.</summary>
    public event Action<AudioHandler>? OnFinished;

    public event Action<AudioHandler>? OnStop;

    public event Action<AudioHandler>? OnDispose;

    public event Action<AudioHandler, bool>? OnPause;

    public event Action<AudioHandler, bool>? OnMute;

    public bool IsPaused { get; private set; }

    public bool IsMuted => source.IsMuted;

    public bool IsPlaying => source.IsPlaying;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>The playhead, in seconds.</summary>
    public float Time
    {
        get => source.Time;
        set => source.Time = value;
    }

    public int TimeSamples
    {
        get => source.TimeSamples;
        set => source.TimeSamples = value;
    }

    public float Pitch
    {
        get => source.Pitch;
        set => source.Pitch = value;
    }

    public void Play() => Play(0);

    /// <param name="fadeTime">When above 0, it stands in for the fade-in of the settings.</param>
    public void Play(float fadeTime)
    {
        if (!IsInitialized)
        {
            return;
        }

        source.Play();
        if (FadeDuration(fadeTime, Settings.FadeInDuration) is > 0 and var duration)
        {
            source.Volume = 0;
            fader.FadeTo(Settings.Volume, duration);
            isStopping = false;
        }

        playingRoutine?.Stop();
        playingRoutine = LifecycleFacade.Instance.StartRoutine(WaitForFinish());
        Guard.Raise(OnPlay, this);
    }

    public void Stop() => Stop(0);

    /// <param name="fadeTime">When above 0, it stands in for the fade-out of the settings.</param>
    public void Stop(float fadeTime)
    {
        if (IsInitialized && FadeDuration(fadeTime, Settings.FadeOutDuration) is > 0 and var duration)
        {
            isStopping = true;
            fader.FadeTo(0, duration, StopNow);
        }
        else
        {
            StopNow();
        }
    }

    public void StopNow()
    {
        source.Stop();
        End(OnStop);
    }

    public void Pause()
    {
        source.Pause();
        IsPaused = true;
        OnPause?.Invoke(this, true);
    }

    /// <summary>Continues the sound, or starts it when it was paused before its clip arrived.</summary>
    public void UnPause()
    {
        source.UnPause();
        IsPaused = false;
        if (playingRoutine is null && loadingRoutine is not { IsRunning: true })
        {
            Play();
        }

        OnPause?.Invoke(this, false);
    }

    public void Mute() => SetMuted(true);

    public void UnMute() => SetMuted(false);

    protected override void Update()
    {
        if (VirtualParent.Exists())
        {
            Position = VirtualParent.Position;
        }

        // A loop has no end to fade towards: it would go round in silence for ever.
        if (
            Settings is { Loop: false, FadeOutDuration: > 0 and var fadeOut }
            && source is { IsPlaying: true, Clip: { } clip }
            && source.Time >= clip.Length - fadeOut
            && !fader.IsFading
        )
        {
            fader.FadeTo(0, fadeOut);
        }
    }

    private float FadeDuration(float requested, float configured) =>
        !AllowFading ? 0
        : requested > 0 ? requested
        : configured;

    private void SetMuted(bool isMuted)
    {
        source.IsMuted = isMuted;
        OnMute?.Invoke(this, isMuted);
    }

    private IEnumerator<Wait> WaitForFinish()
    {
        // Even a sound without a clip lasts a frame, so that whoever played it can still hear of its end.
        do
        {
            yield return Wait.NextFrame;
        } while (source.IsPlaying || IsPaused);

        End(isStopping ? OnStop : OnFinished);
    }
}
