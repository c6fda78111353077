namespace Kestrix.Orlune;

/// <summary>Plays configured sounds, each on a pooled <see cref="AudioHandler"/>.</summary>
public sealed class Orlune : Singleton<Orlune>
{
    private readonly AudioHandler handlerTemplate = Template.Of<AudioHandler>(static () =>
        new SceneObject("PoolableAudioSource") { IsPersistent = true }.With(new AudioHandler())
    );

    public AudioHandler Play(AudioConfig config, AudioSettings? overrideSettings = null, bool allowFading = true) =>
        Play(config, new Playback(overrideSettings, allowFading));

    public AudioHandler Play(
        Vector3 position,
        AudioConfig config,
        AudioSettings? overrideSettings = null,
        bool allowFading = true
    ) => Play(config, new Playback(overrideSettings, allowFading, position));

    /// <summary>Plays the sound following <paramref name="parent"/>, without becoming its child.</summary>
    public AudioHandler Play(
        Transform parent,
        AudioConfig config,
        AudioSettings? overrideSettings = null,
        bool allowFading = true
    ) => Play(config, new Playback(overrideSettings, allowFading, Parent: parent));

    public AudioHandler[] Play(
        AudioGroup group,
        AudioGroupPlayMode playMode,
        AudioSettings? overrideSettings = null,
        bool allowFading = true
    ) => group.Play(playMode, new Playback(overrideSettings, allowFading));

    public AudioHandler[] Play(
        Vector3 position,
        AudioGroup group,
        AudioGroupPlayMode playMode,
        AudioSettings? overrideSettings = null,
        bool allowFading = true
    ) => group.Play(playMode, new Playback(overrideSettings, allowFading, position));

    public AudioHandler[] Play(
        Transform parent,
        AudioGroup group,
        AudioGroupPlayMode playMode,
        AudioSettings? overrideSettings = null,
        bool allowFading = true
    ) => group.Play(playMode, new Playback(overrideSettings, allowFading, Parent: parent));

    internal AudioHandler Play(AudioConfig config, Playback playback)
    {
        var handler = Pool.Instantiate(handlerTemplate);
        handler.Initialize(config, playback.OverrideSettings ?? config.AudioSettings, playback.AllowFading);
        handler.VirtualParent = playback.Parent;
        if (playback.Position is { } position)
        {
            handler.Position = position;
        }

        return handler;
    }
}
