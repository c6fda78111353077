namespace Kestrix.Orlune;

using Kestrix.Assets;

/// <summary>Something to play: one sound or a group. Each form of play returns the handlers that it started.</summary>
public abstract class AudioConfigBase : ConfigAsset
{
    /// <summary>The loader of the clip. A group needs none, as its entries have theirs.</summary>
    public AssetLoaderConfig? AssetLoadableConfig;

    public abstract AudioHandler[] Play(AudioSettings? overrideSettings = null, bool allowFading = true);

    public abstract AudioHandler[] Play(
        Vector3 position,
        AudioSettings? overrideSettings = null,
        bool allowFading = true
    );

    /// <summary>Plays it following <paramref name="parent"/>, for as long as that exists.</summary>
    public abstract AudioHandler[] Play(
        Transform parent,
        AudioSettings? overrideSettings = null,
        bool allowFading = true
    );
}
