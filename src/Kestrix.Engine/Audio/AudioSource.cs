namespace Kestrix.Engine.Audio;

/// <summary>
/// Plays one clip at a time. The engine moves the playhead in unscaled time, so a sound lasts as long without a speaker
/// as with one. A source stops when it is no longer live.
/// </summary>
public sealed class AudioSource : Component
{
    public MixerGroup? MixerGroup;
    public bool PlaysWhenEnabled = true;
    public bool Loop;
    public bool IsMuted;
    public float Volume = 1;
    public float Pitch = 1;

    /// <summary>When there are more sounds than voices, the lowest values are heard.</summary>
    public int Priority = 128;

    /// <summary>From -1, left, to 1, right.</summary>
    public float StereoPan;

    /// <summary>From 0, the same everywhere, to 1, heard from where the source is.</summary>
    public float SpatialBlend;

    /// <summary>Degrees over which a placed sound is spread: at 180 it has no direction.</summary>
    public float Spread;

    /// <summary>A placed sound is at full volume up to here, and then falls with the distance.</summary>
    public float MinDistance = 1;

    /// <summary>A placed sound gets no quieter beyond here.</summary>
    public float MaxDistance = 500;

    // Accepted from sound settings, and inaudible: the output has no effects, reverberation or Doppler shift.
    public bool BypassEffects;
    public bool BypassListenerEffects;
    public bool BypassReverbZones;
    public float ReverbZoneMix = 1;
    public float DopplerLevel = 1;

    private double playhead;
    private bool isPaused;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    /// <summary>False while paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The playhead, in seconds.</summary>
    public float Time
    {
        get => (float)playhead;
        set => MovePlayhead(value);
    }

    /// <summary>The playhead, in samples.</summary>
    public int TimeSamples
    {
        get => (int)Math.Round(playhead * AudioClip.SampleRate);
        set => MovePlayhead((double)value / AudioClip.SampleRate);
    }

    /// <summary>Changes whenever the playhead jumps, so that the sound output knows to follow it.</summary>
    public int Cue { get; private set; }

    /// <summary>Plays from the playhead, or from the start when playing already. Does nothing without a clip.</summary>
    public void Play()
    {
        MovePlayhead(IsPlaying ? 0 : playhead);
        (IsPlaying, isPaused) = (IsLive && Clip is not null, false);
    }

    public void Stop() => (IsPlaying, isPaused, playhead) = (false, false, 0);

    public void Pause() => (IsPlaying, isPaused) = (false, isPaused || IsPlaying);

    /// <summary>Continues a paused sound, and starts no other.</summary>
    public void UnPause()
    {
        if (isPaused)
        {
            Play();
        }
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying || Clip is null)
        {
            return;
        }

        playhead += seconds * Pitch;
        if (Loop)
        {
            playhead -= Math.Floor(playhead / Clip.Length) * Clip.Length;
        }
        else if (playhead < 0 || playhead >= Clip.Length)
        {
            Stop();
        }
    }

    protected override void WhenEnabled()
    {
        Soundscape.Sources.Enrol(this);
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void WhenDisabled() => Stop();

    private void MovePlayhead(double seconds)
    {
        playhead = Math.Clamp(seconds, 0, Clip?.Length ?? 0);
        Cue++;
    }
}
