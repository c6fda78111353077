namespace Kestrix.Desktop.Sound;

using Kestrix.Engine.Audio;

/// <summary>Has clips synthesised on other threads, so that a long piece of music costs no frame.</summary>
internal sealed class ClipCache
{
    // Enough for a short effect, which would otherwise lose its attack the first time that it plays.
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(8);

    private readonly Dictionary<AudioClip, Task<ReadOnlyMemory<float>>> syntheses = [];

    /// <summary>Null until the samples are ready, and for ever when making them failed, which is logged.</summary>
    public ReadOnlyMemory<float>? SamplesOf(AudioClip clip)
    {
        var synthesis = syntheses.GetValueOrDefault(clip) ?? Synthesise(clip);
        return synthesis.IsCompletedSuccessfully ? synthesis.Result : default(ReadOnlyMemory<float>?);
    }

    private Task<ReadOnlyMemory<float>> Synthesise(AudioClip clip)
    {
        var synthesis = syntheses[clip] = Task.Run(() => clip.Samples);
        synthesis.Forget();
        Task.WaitAny([synthesis], Patience);
        return synthesis;
    }
}
