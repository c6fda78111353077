namespace Kestrix.Desktop.Sound;

using Kestrix.Engine.Audio;

/// <summary>
/// One stretch of a source's playing, as the speaker hears it. It keeps its own place in the samples.
/// </summary>
internal sealed class Voice(AudioSource source, ReadOnlyMemory<float> clip)
{
    // Loudness glides over some five milliseconds, because a jump would click.
    private const float Glide = 200f / AudioClip.SampleRate;
    private const float Inaudible = 1e-4f;

    private readonly int cue = source.Cue;
    private double position = source.TimeSamples;
    private Vector2 loudness = source.TimeSamples == 0 ? Soundscape.LoudnessOf(source) : Vector2.Zero;
    private Vector2 wantedLoudness;
    private float pitch;
    private bool loops;

    public AudioSource Source => source;

    /// <summary>No longer follows its source, and is dying away.</summary>
    public bool IsReleased { get; private set; }

    public bool IsOver => IsReleased && loudness.X + loudness.Y < Inaudible;

    /// <summary>Takes the source's settings, on the main thread.</summary>
    public void Follow(bool isHeard)
    {
        IsReleased |= !isHeard || source.Cue != cue;
        if (IsReleased)
        {
            wantedLoudness = Vector2.Zero;
        }
        else
        {
            (wantedLoudness, pitch, loops) = (Soundscape.LoudnessOf(source), source.Pitch, source.Loop);
        }
    }

    /// <summary>Adds the next stereo samples, on the sound thread.</summary>
    public void AddTo(Span<Vector2> output)
    {
        var samples = clip.Span;
        foreach (ref var stereo in output)
        {
            if (position < 0 || position >= samples.Length)
            {
                if (!loops)
                {
                    loudness = Vector2.Zero;
                    return;
                }

                position -= Math.Floor(position / samples.Length) * samples.Length;
            }

            var index = Math.Min((int)position, samples.Length - 1);
            var following =
                index + 1 < samples.Length ? index + 1
                : loops ? 0
                : index;
            loudness = Vector2.Lerp(loudness, wantedLoudness, Glide);
            stereo += loudness * float.Lerp(samples[index], samples[following], (float)(position - index));
            position += pitch;
        }
    }
}
