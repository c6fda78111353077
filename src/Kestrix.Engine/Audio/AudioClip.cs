namespace Kestrix.Engine.Audio;

/// <summary>A mono sound. Its samples are made only when a speaker first needs them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44_100;

    private readonly Lazy<float[]> samples;

    /// <param name="synthesise">
    /// Fills a silent buffer with samples from -1 to 1. It runs on another thread, so it must not call the engine.
    /// </param>
    public AudioClip(string name, float seconds, Action<float[]> synthesise)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Length) = (name, seconds);
        samples = new Lazy<float[]>(() =>
        {
            var buffer = new float[(int)Math.Ceiling((double)seconds * SampleRate)];
            synthesise(buffer);
            return buffer;
        });
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public ReadOnlyMemory<float> Samples => samples.Value;

    public override string ToString() => Name;
}
