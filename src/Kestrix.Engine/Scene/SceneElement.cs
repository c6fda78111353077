namespace Kestrix.Engine;

using System.Diagnostics.CodeAnalysis;

/// <summary>A scene object or a component: something that references can outlive.</summary>
public abstract class SceneElement
{
    private protected SceneElement() { }

    /// <summary>Unique within a run, and ascending in the order of creation.</summary>
    public int InstanceId { get; } = Scene.NextInstanceId();

    internal bool IsDestroyed { get; set; }
}

public static class SceneElementExtensions
{
    /// <summary>False for null and for a destroyed element, which <c>?.</c> and <c>is null</c> cannot see.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };
}
