namespace Kestrix.Systems.ScreenFlow;

using Kestrix.Assets;

/// <summary>Describes a screen or a popup. Requests by name use the asset's own name.</summary>
public abstract class UIEntityBaseConfig : ConfigAsset
{
    public AssetLoaderConfig AssetLoaderConfig = null!;
    public AnimationType AnimationType;

    /// <summary>Whether a transition goes on while this view is still showing or hiding.</summary>
    internal bool Overlaps => AnimationType == AnimationType.Intersection;

    /// <summary>
    /// A view of the scene that follows itself is a single object, so it must leave before it returns.
    /// </summary>
    internal bool OverlapsWith(UIEntityBaseConfig next) => Overlaps && !(next == this && AssetLoaderConfig.IsInScene);

    /// <summary>The loaded template or in-scene view. Anything else is reported in the name of the caller.</summary>
    internal T? LoadedView<T>(string caller)
        where T : ScreenBase
    {
        var asset = AssetLoaderConfig.LoadedAsset;
        var view = asset as T ?? (asset as SceneObject)?.Get<T>();
        if (view is null)
        {
            Log.Error(
                $"[ScreenFlow:{caller}()] -> {asset?.GetType().ToString() ?? "null"} doesn't have any component that "
                    + $"inherits from {typeof(T).Name} class"
            );
        }

        return view;
    }

    /// <summary>Puts a view away: one of the scene is kept for next time, any other is destroyed.</summary>
    internal void Release(ScreenBase view, bool forceDontUnload)
    {
        view.SceneObject.IsActive = false;
        if (AssetLoaderConfig.IsInScene)
        {
            return;
        }

        view.SceneObject.Destroy();
        if (!AssetLoaderConfig.DontUnloadAfterLoad && !forceDontUnload)
        {
            AssetLoaderConfig.Unload();
        }
    }
}

/// <summary>How a view's hide and show are sequenced in a transition.</summary>
public enum AnimationType
{
    /// <summary>The same as <see cref="Wait"/>.</summary>
    NoAnimation,

    /// <summary>Each runs to its end before the transition goes on.</summary>
    Wait,

    /// <summary>The old view's hide and the new view's show run side by side.</summary>
    Intersection,
}
