namespace Drovik.Content.Sounds;

using Kestrix.Engine.Audio;

/// <summary>
/// A clip's samples, onto which notes are mixed. What runs past the end wraps round, so loops are seamless.
/// </summary>
internal readonly struct Tape(float[] samples)
{
    private const float ReleaseSeconds = 0.02f;

    public static AudioClip Record(string name, float seconds, Action<Tape> play) =>
        new(name, seconds, buffer => play(new Tape(buffer)));

    /// <summary>The frequency of a note counted in semitones from middle C.</summary>
    public static float Pitch(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    /// <param name="glide">The factor by which the frequency has changed when the note ends.</param>
    public void Note(Voice voice, float at, float seconds, float hertz, float volume, float glide = 1)
    {
        var first = (int)(at * AudioClip.SampleRate);
        var count = (int)(seconds * AudioClip.SampleRate);
        var glidePerSample = Math.Pow(glide, 1.0 / count);
        double phase = 0;
        double step = hertz / AudioClip.SampleRate;
        for (var i = 0; i < count; i++)
        {
            var time = (float)i / AudioClip.SampleRate;
            var release = MathF.Min(1, (seconds - time) / ReleaseSeconds);
            samples[(first + i) % samples.Length] += volume * release * voice.Sample(phase, time);
            phase += step *= glidePerSample;
        }
    }
}
