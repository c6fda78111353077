namespace Kestrix.Engine;

/// <summary>A scene object or a component: something that references can outlive.</summary>
public abstract class SceneElement
{
    private protected SceneElement() { }

    /// <summary>Unique within a run, and ascending in the order of creation.</summary>
    public int InstanceId { get; } = Scene.NextInstanceId();

    internal bool IsDestroyed { get; set; }
}
