namespace Kestrix.Engine.Content;

/// <summary>The placed objects, built and wired, before any of their hooks has run.</summary>
public sealed class DormantScene
{
    internal DormantScene(IReadOnlyList<SceneObject> roots) => Roots = roots;

    public IReadOnlyList<SceneObject> Roots { get; }

    /// <summary>Runs the creation hooks in placement order. Each hook can already find every placed object.</summary>
    public void Open() => SceneObject.WakeTogether(Roots);
}
