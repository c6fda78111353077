namespace Kestrix.Engine;

/// <summary>
/// Templates are functions that build an object tree. One run makes the dormant prototype that fields point at, and
/// each instance is another run, so a template wires its objects with ordinary C# and nothing is cloned.
/// </summary>
public sealed class Template
{
    private static readonly Dictionary<Func<SceneObject>, SceneObject> Prototypes = [];
    private static int buildDepth;

    private readonly Func<SceneObject> build;

    static Template() => StaticState.ResetOnStop(Prototypes.Clear);

    private Template(Func<SceneObject> build) => this.build = build;

    internal static bool IsBuilding => buildDepth > 0;

    /// <summary>The prototype of a template function: the same object each time it is asked for.</summary>
    public static SceneObject Of(Func<SceneObject> build)
    {
        if (!Prototypes.TryGetValue(build, out var prototype))
        {
            Prototypes[build] = prototype = BuildDormant(build);
            prototype.PrototypeOf = new Template(build);
        }

        return prototype;
    }

    /// <summary>A component on the root of a template's prototype.</summary>
    public static T Of<T>(Func<SceneObject> build)
        where T : Component => Of(build).Require<T>();

    /// <summary>
    /// Makes an instance. It is placed before its creation hooks run: at the world pose given, or else at the
    /// prototype's pose relative to <paramref name="parent"/>.
    /// </summary>
    public static SceneObject Instantiate(
        SceneObject prototype,
        Transform? parent = null,
        Vector3? position = null,
        Quaternion? rotation = null
    )
    {
        var template =
            prototype.PrototypeOf
            ?? throw new ArgumentException($"{prototype.Name} is not the root of a template.", nameof(prototype));

        var instance = BuildDormant(template.build);
        instance.Transform.SetParent(parent, keepWorldPose: false);
        if (position is { } worldPosition)
        {
            instance.Transform.Position = worldPosition;
        }

        if (rotation is { } worldRotation)
        {
            instance.Transform.Rotation = worldRotation;
        }

        // Inside another template, the instance wakes together with the tree that it becomes part of.
        if (!IsBuilding)
        {
            instance.Wake();
        }

        return instance;
    }

    /// <summary>Makes an instance and returns its counterpart of the prototype's component.</summary>
    public static T Instantiate<T>(
        T prototype,
        Transform? parent = null,
        Vector3? position = null,
        Quaternion? rotation = null
    )
        where T : Component
    {
        var instance = Instantiate(prototype.SceneObject, parent, position, rotation);
        return (T)instance.Components.First(component => component.GetType() == prototype.GetType());
    }

    /// <summary>Runs a template function once, straight into the scene, without keeping a prototype.</summary>
    public static SceneObject Spawn(Func<SceneObject> build, Transform? parent = null)
    {
        var instance = BuildDormant(build);
        instance.Transform.SetParent(parent, keepWorldPose: false);
        instance.Wake();
        return instance;
    }

    internal static SceneObject BuildDormant(Func<SceneObject> build)
    {
        buildDepth++;
        try
        {
            return build();
        }
        finally
        {
            buildDepth--;
        }
    }
}
