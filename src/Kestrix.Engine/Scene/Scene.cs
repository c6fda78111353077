namespace Kestrix.Engine;

/// <summary>All scene objects of the run. Template prototypes are not among them.</summary>
public static class Scene
{
    private static readonly HashSet<SceneObject> Objects = [];
    private static readonly Queue<SceneObject> Doomed = [];
    private static int lastInstanceId;

    static Scene() =>
        StaticState.ResetOnStop(() =>
        {
            foreach (var sceneObject in Objects)
            {
                sceneObject.MarkDestroyed();
            }

            Objects.Clear();
            Doomed.Clear();
            lastInstanceId = 0;
        });

    public static int ObjectCount => Objects.Count;

    /// <summary>The oldest component of the kind. Walks the whole scene, so keep it out of per-frame code.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of the kind, oldest first. Walks the whole scene.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<Component> found = [];
        foreach (var sceneObject in Objects)
        {
            var components = sceneObject.Components;
            for (var i = 0; (includeInactive || sceneObject.IsActiveInScene) && i < components.Count; i++)
            {
                if (components[i] is T)
                {
                    found.Add(components[i]);
                }
            }
        }

        return [.. found.OrderBy(component => component.InstanceId).Cast<T>()];
    }

    internal static int NextInstanceId() => ++lastInstanceId;

    internal static void Enter(SceneObject sceneObject) => Objects.Add(sceneObject);

    internal static void Leave(SceneObject sceneObject) => Objects.Remove(sceneObject);

    internal static void DestroyAtEndOfFrame(SceneObject sceneObject) => Doomed.Enqueue(sceneObject);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var sceneObject))
        {
            sceneObject.DestroyNow();
        }
    }
}
