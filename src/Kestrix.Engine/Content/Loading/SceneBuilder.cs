/*
 * Turns the placements of all scene layouts into a DormantScene in two passes. The first builds
 * each template, applies the placement and collects the root in placed; the second wires fields,
 * when a path can already find an object placed later. Errors go to reader.Errors and the pass
 * goes on, so the returned scene may lack what failed.
 */
namespace Kestrix.Engine.Content.Loading;

using Kestrix.Engine.Audio;
using Kestrix.Engine.Localization;

/// <summary>Builds every placement dormant, and then sets its fields, so that any may refer to any other.</summary>
internal sealed class SceneBuilder(IReadOnlyDictionary<string, Func<SceneObject>> templates, ValueReader reader)
{
    // A component's other members may well be null until it runs.
    private static readonly Type[] ContentTypes =
    [
        typeof(ConfigAsset),
        typeof(SceneElement),
        typeof(Icon),
        typeof(AudioClip),
        typeof(LocalizedString),
    ];

    private readonly List<(Placement Placement, SceneObject Root)> placed = [];
    private readonly Dictionary<string, Node> givenNames = [];

    public DormantScene Build()
    {
        var layouts = ContentLibrary.All<SceneLayout>().OrderBy(layout => layout.Order);
        foreach (var placement in layouts.SelectMany(layout => layout.Placements))
        {
            Place(placement);
        }

        List<SceneObject> roots = [.. placed.Select(each => each.Root)];
        // Made after the first pass because it takes the names of the roots at once, and Apply has
        // set them by then.
        var paths = new ScenePaths(roots, reader);
        foreach (var (placement, root) in placed)
        {
            // All placements share the one reader, so the root for paths such as ./Door must be
            // swapped before each Wire.
            reader.FollowPath = (path, type) => paths.Follow(path, type, root);
            Wire(placement, root, paths);
        }

        return new DormantScene(roots);
    }

    private void Place(Placement placement)
    {
        // Compares given names only. Two unnamed placements of Gate may share that name, and
        // ScenePaths objects if a path asks for /Gate. A taken name is an error, but the placement
        // is still built.
        if (placement.Name is { } name && !givenNames.TryAdd(name.Text, name))
        {
            reader.Fail(name, $"The name {name} is taken, at {givenNames[name.Text].Place}.");
        }

        if (!templates.TryGetValue(placement.Template.Text, out var build))
        {
            reader.Fail(
                placement.Template,
                ContentLibrary.DescribeMissing(placement.Template.Text, typeof(SceneObject))
            );
        }
        else if (reader.Errors.Attempt(placement.Template, () => Template.BuildDormant(build)) is { } root)
        {
            placement.Apply(root);
            placed.Add((placement, root));
        }
    }

    private void Wire(Placement placement, SceneObject root, ScenePaths paths)
    {
        // Remembers fields before they are set, so that one whose value fails is not reported
        // again as lacking.
        HashSet<(Component, string)> given = [];
        foreach (var (address, fields) in placement.Set?.Entries ?? [])
        {
            if (
                paths.FindComponent(address, root) is { } component
                && reader.Read(fields, typeof(MapNode)) is MapNode map
            )
            {
                foreach (var (key, value) in map.Entries)
                {
                    given.Add((component, key.Name));
                    reader.Objects.Set(component, key, value);
                }
            }
        }

        // Covers components that no address mentions as well, since a template may leave content
        // for the placement to supply.
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            foreach (var (name, member) in Member.AllOf(component.GetType()))
            {
                if (IsLackingContent(component, member) && !given.Contains((component, name)))
                {
                    reader.Fail(placement.Template, $"{component.GetType().Name} needs a value for '{name}'.");
                }
            }
        }
    }

    private static bool IsLackingContent(Component component, Member member) =>
        member.IsField && member.IsLacking(component) && ContentTypes.Any(member.Type.IsAssignableTo);
}
