/*
 * Carries the values for one sound. ApplyTo writes those that an AudioSource understands, while
 * AudioHandler reads the two fade durations itself. A new setting has to be added to CopyFrom, and
 * to ApplyTo as well if the source has a property for it.
 */
namespace Kestrix.Orlune;

using Kestrix.Engine.Audio;

/// <summary>How a sound is played: the settings of its <see cref="AudioSource"/>, and its fades in seconds.</summary>
public sealed class AudioSettings
{
    public MixerGroup? AudioMixerGroup;
    public bool BypassEffects;
    public bool BypassListenerEffects;
    public bool BypassReverbZones;
    public bool Loop;
    public int Priority = 128;
    /// <summary>
    /// Also the level that a fade-in climbs to, starting from 0.
    /// </summary>
    public float Volume = 1;
    public float Pitch = 1;
    public float StereoPan;
    public float SpatialBlend;
    public float ReverbZoneMix = 1;
    public float DopplerLevel = 1;
    public float Spread;
    public float MinDistance = 1;
    public float MaxDistance = 500;
    /// <summary>
    /// At 0 the sound starts at full Volume, unless the call to Play asks for a fade. A handler
    /// that does not allow fading ignores it.
    /// </summary>
    public float FadeInDuration;

    /// <summary>Used both when the sound is stopped and before the end of a clip that does not loop.</summary>
    public float FadeOutDuration;

    /// <summary>
    /// Overwrites each setting, defaults included, so nothing is merged. The mixer group is shared
    /// with the other object, not copied.
    /// </summary>
    public void CopyFrom(AudioSettings other)
    {
        AudioMixerGroup = other.AudioMixerGroup;
        BypassEffects = other.BypassEffects;
        BypassListenerEffects = other.BypassListenerEffects;
        BypassReverbZones = other.BypassReverbZones;
        Loop = other.Loop;
        Priority = other.Priority;
        Volume = other.Volume;
        Pitch = other.Pitch;
        StereoPan = other.StereoPan;
        SpatialBlend = other.SpatialBlend;
        ReverbZoneMix = other.ReverbZoneMix;
        DopplerLevel = other.DopplerLevel;
        Spread = other.Spread;
        MinDistance = other.MinDistance;
        MaxDistance = other.MaxDistance;
        FadeInDuration = other.FadeInDuration;
        FadeOutDuration = other.FadeOutDuration;
    }

    /// <summary>
    /// Sets each property even at its default, because a pooled handler's source still holds the
    /// values of its former sound.
    /// </summary>
    internal void ApplyTo(AudioSource source)
    {
        source.MixerGroup = AudioMixerGroup;
        source.BypassEffects = BypassEffects;
        source.BypassListenerEffects = BypassListenerEffects;
        source.BypassReverbZones = BypassReverbZones;
        source.Loop = Loop;
        source.Priority = Priority;
        source.Volume = Volume;
        source.Pitch = Pitch;
        source.StereoPan = StereoPan;
        source.SpatialBlend = SpatialBlend;
        source.ReverbZoneMix = ReverbZoneMix;
        source.DopplerLevel = DopplerLevel;
        source.Spread = Spread;
        source.MinDistance = MinDistance;
        source.MaxDistance = MaxDistance;
    }
}
