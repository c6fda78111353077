namespace Kestrix.Orlune;

using Kestrix.Engine.Audio;

/// <summary>Moves the volume of a source evenly, in game time. A new fade replaces the one that runs.</summary>
internal sealed class VolumeFader(AudioSource source)
{
    private Routine? fadeRoutine;

    public bool IsFading => fadeRoutine is { IsRunning: true };

    public void FadeTo(float volume, float duration, Action? onComplete = null)
    {
        Cancel();
        fadeRoutine = LifecycleFacade.Instance.StartRoutine(Fade(source.Volume, volume, duration, onComplete));
    }

    public void Cancel() => fadeRoutine?.Stop();

    private IEnumerator<Wait> Fade(float from, float to, float duration, Action? onComplete)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            source.Volume = float.Lerp(from, to, elapsed / duration);
            yield return Wait.NextFrame;
        }

        source.Volume = to;
        onComplete?.Invoke();
    }
}
