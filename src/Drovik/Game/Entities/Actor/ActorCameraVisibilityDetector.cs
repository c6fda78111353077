namespace Drovik.Entities.Actor;

using Kestrix.Engine.Rendering;

/// <summary>Tells whether a camera sees the renderer on its object.</summary>
public sealed class ActorCameraVisibilityDetector : Component
{
    public event Action<bool>? OnCameraVisibilityChange;

    private Renderer Renderer => field ??= SceneObject.Require<Renderer>();

    public bool IsCurrentlyVisible() => Renderer.IsVisible;

    protected override void WhenCreated() =>
        Renderer.VisibilityChanged += isVisible => OnCameraVisibilityChange?.Invoke(isVisible);
}
