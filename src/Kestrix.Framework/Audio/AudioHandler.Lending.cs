/*
 * Takes an AudioHandler through one loan. OnConstruct finds its AudioSource, Initialize applies
 * the settings and sees to the clip, and AttachClip starts the sound unless it was paused or is
 * being stopped. End announces the outcome, unloads the clip if its loader says so and gives the
 * handler back; OnRecycle wipes what the next sound must not inherit.
 */
namespace Kestrix.Orlune;

using System.Diagnostics.CodeAnalysis;
using Kestrix.Assets;
using Kestrix.Engine.Audio;

// Taking on a sound, and going back to the pool after it.
public sealed partial class AudioHandler
{
    private Routine? loadingRoutine;
    private bool isEnding;

    [MemberNotNullWhen(true, nameof(Settings))]
    public bool IsInitialized => Settings is not null;

    public AudioConfig? Config { get; private set; }

    public AudioSettings? Settings { get; private set; }

    /// <summary>Starts the sound: within the call when its clip is loaded, or else when the load ends.</summary>
    public void Initialize(AudioConfig config, AudioSettings settings, bool allowFading)
    {
        (Config, Settings, AllowFading) = (config, settings, allowFading);
        settings.ApplyTo(source);
        source.PlaysWhenEnabled = false;
        if (config.AssetLoadableConfig is { IsLoaded: false } loader)
        {
            loadingRoutine = LifecycleFacade.Instance.StartRoutine(WaitForClip(loader));
        }
        else
        {
            AttachClip();
        }
    }

    public void OnConstruct()
    {
        source = SceneObject.GetOrAdd<AudioSource>();
        // Kept when it already exists, so OnConstruct can run more than once.
        fader ??= new VolumeFader(source);
    }

    public void OnCreate() { }

    public void OnRecycle()
    {
        // Routines and fade are halted before the state is cleared: a fade-out left running would
        // finish in StopNow and cut off the next sound.
        playingRoutine?.Stop();
        loadingRoutine?.Stop();
        fader.Cancel();
        (playingRoutine, loadingRoutine) = (null, null);
        (Config, Settings, VirtualParent) = (null, null, null);
        (AllowFading, IsPaused, isStopping, isEnding) = (true, false, false, false);
        (source.Clip, source.IsMuted) = (null, false);
        OnPlay = OnFinished = OnStop = OnDispose = null;
        OnPause = OnMute = null;
    }

    protected override void WhenCreated() => OnConstruct();

    private IEnumerator<Wait> WaitForClip(AssetLoaderConfig loader)
    {
        // A load already under way is only waited for, not started a second time.
        if (!loader.IsLoading)
        {
            loader.PrepareLoadRoutine<AudioClip>();
        }

        yield return Wait.For(loader.WaitLoadRoutine());
        AttachClip();
    }

    private void AttachClip()
    {
        source.Clip = Config?.AssetLoadableConfig?.LoadedAsset as AudioClip;
        if (!IsPaused && !isStopping)
        {
            Play();
        }
    }

    /// <summary>Announces the end and returns to the pool, once, whatever the listeners do to the handler.</summary>
    private void End(Action<AudioHandler>? announcement)
    {
        // isEnding turns away a listener that calls StopNow during the announcement, and
        // IsInitialized a call on a handler with no sound.
        if (!IsInitialized || isEnding)
        {
            return;
        }

        isEnding = true;
        Guard.Raise(announcement, this);
        Guard.Raise(OnDispose, this);
        // Done after the listeners, which may still use the clip, and while Config is still set,
        // as OnRecycle clears it.
        if (Config?.AssetLoadableConfig is { DontUnloadAfterLoad: false } loader)
        {
            loader.Unload();
        }

        Pool.Destroy(this);
    }
}
