namespace Drovik.Core.Camera;

using Kestrix.UI;

/// <summary>A world object that shows a floating widget while the creature is near.</summary>
public interface IProximityWorldUiPlaceable
{
    event Action<IProximityWorldUiPlaceable>? OnPlayerApproached;

    event Action<IProximityWorldUiPlaceable>? OnPlayerMovedAway;

    /// <summary>The widget's template; null for no widget.</summary>
    UIFollowTransform? UiObject { get; }

    /// <summary>What the widget floats over.</summary>
    Transform? TransformObject { get; }

    void OnWorldUiCreated(UIFollowTransform widget);

    void OnWorldUiDestroyed(UIFollowTransform widget);
}
