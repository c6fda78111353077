/*
 * Resolves slash-separated text to objects and components for the wiring pass. Follow serves
 * values that are paths and FindComponent the keys of a placement's Set; both walk down with
 * Descend and pick a component with ComponentOf. Single demands exactly one match and otherwise
 * notes an error and gives null, which the callers pass along without a second error.
 */
namespace Kestrix.Engine.Content.Loading;

/// <summary>
/// Finds placed objects and their components. <c>/Gate/Door</c> is the object named Door anywhere below the placement
/// Gate, and <c>./Door</c> the one below the placement at hand.
/// </summary>
internal sealed class ScenePaths(IEnumerable<SceneObject> roots, ValueReader reader)
{
    private readonly ILookup<string, SceneObject> rootsByName = roots.ToLookup(root => root.Name);

    /// <summary>
    /// Expects text that is . or begins with / or ./, as ValueReader.ReadScalar checks. /Gate/Door
    /// splits into an empty step, Gate and Door, so the root is steps[1] and the descent starts at
    /// steps[2]. For . alone no steps remain, and own is the target.
    /// </summary>
    public object? Follow(ScalarNode path, Type type, SceneObject own)
    {
        var steps = path.Text.Split('/');
        var target = steps[0] == "." ? Descend(path, own, steps[1..]) : Descend(path, Root(path, steps[1]), steps[2..]);
        return target is null || type.IsInstanceOfType(target)
            ? target
            : ComponentOf(path, target, type.Name, type.IsInstanceOfType);
    }

    /// <summary>The component at an address such as <c>GateActor</c> or <c>Door/Transform</c>.</summary>
    public Component? FindComponent(Node address, SceneObject root)
    {
        var steps = address.Name.Split('/');
        return Descend(address, root, steps[..^1]) is { } owner
            ? ComponentOf(address, owner, steps[^1], component => IsNamed(component.GetType(), steps[^1]))
            : null;
    }

    /// <summary>
    /// Goes up the base types, so an address may name a base class of the component.
    /// </summary>
    private static bool IsNamed(Type? type, string name) =>
        type is not null && (type.Name == name || IsNamed(type.BaseType, name));

    private SceneObject? Root(Node path, string name) =>
        Single(path, [.. rootsByName[name]], $"placement named '{name}'", name, rootsByName.Select(each => each.Key));

    private SceneObject? Descend(Node path, SceneObject? from, string[] names)
    {
        if (from is null || names is not [var name, .. var rest])
        {
            return from;
        }

        // Takes descendants at any depth. Skip(1) relies on the first Transform being that of from
        // itself.
        var below = from.GetAllInChildren<Transform>(includeInactive: true).Skip(1).Select(each => each.SceneObject);
        var what = $"object named '{name}' in {from.Name}";
        var next = Single(
            path,
            [.. below.Where(each => each.Name == name)],
            what,
            name,
            below.Select(each => each.Name)
        );
        return Descend(path, next, rest);
    }

    /// <summary>The object's own component, or else the only one below it.</summary>
    private Component? ComponentOf(Node path, SceneObject owner, string typeName, Func<Component, bool> matches)
    {
        var all = owner.GetAllInChildren<Component>(includeInactive: true);
        var typeNames = all.Select(component => component.GetType().Name);
        // An own match wins even when there are others below, and the first wins among several own
        // ones.
        return owner.Components.FirstOrDefault(matches)
            ?? Single(path, [.. all.Where(matches)], $"{typeName} in {owner.Name}", typeName, typeNames);
    }

    private T? Single<T>(Node path, T[] found, string what, string name, IEnumerable<string> known)
        where T : class =>
        found switch
        {
            [var only] => only,
            [] => (T?)reader.Fail(path, $"There is no {what}.{Spelling.Suggest(name, known)}"),
            _ => (T?)reader.Fail(path, $"There is more than one {what}."),
        };
}
