namespace Kestrix.Desktop.Sound;

using Kestrix.Engine.Audio;

/// <summary>
/// Mixes what the engine's sources play. The main thread says what that is once a frame, and the sound thread draws
/// samples at its own pace, so a long frame leaves no gap.
/// </summary>
/// <param name="samplesOf">A clip's samples, or null while they are not ready.</param>
internal sealed class Mixer(Func<AudioClip, ReadOnlyMemory<float>?> samplesOf)
{
    private const int MaxVoices = 32;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly List<AudioSource> heard = [];

    public void Follow()
    {
        ChooseSources();
        lock (gate)
        {
            voices.RemoveAll(static voice => voice.IsOver);
            foreach (var voice in voices)
            {
                voice.Follow(isHeard: heard.Contains(voice.Source));
                if (!voice.IsReleased)
                {
                    heard.Remove(voice.Source);
                }
            }

            foreach (var source in heard)
            {
                if (source.Clip is { } clip && samplesOf(clip) is { } samples)
                {
                    voices.Add(new Voice(source, samples));
                    voices[^1].Follow(isHeard: true);
                }
            }
        }
    }

    /// <summary>Fills the output with left (x) and right (y) samples from -1 to 1.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(output);
            }
        }

        foreach (ref var stereo in output)
        {
            stereo = Vector2.Clamp(stereo, -Vector2.One, Vector2.One);
        }
    }

    private void ChooseSources()
    {
        heard.Clear();
        foreach (var source in Soundscape.LiveSources())
        {
            if (source.IsPlaying && !App.IsPaused)
            {
                heard.Add(source);
            }
        }

        if (heard.Count > MaxVoices)
        {
            heard.Sort(static (a, b) => (a.Priority, a.InstanceId).CompareTo((b.Priority, b.InstanceId)));
            heard.RemoveRange(MaxVoices, heard.Count - MaxVoices);
        }
    }
}
