/*
 * Makes objects through reflection for ValueReader and hands the nodes of their members and
 * arguments back to it, so nesting runs as recursion between the two. Read settles the type, feeds
 * constructor parameters from the mapping, sets the remaining entries as members and last reports
 * what is still missing. ChooseType, Create and Construct have noted an error when they give null,
 * so callers just stop there.
 */
namespace Kestrix.Engine.Content.Loading;

using System.Reflection;

/// <summary>
/// Reads classes and structs: from a mapping of their members, or a list of their constructor's arguments.
/// </summary>
internal sealed class ObjectReader(ValueReader reader, ILookup<string, Type> typesByName)
{
    public object? Read(MapNode node, Type declared)
    {
        if (ChooseType(node, declared) is not { } type)
        {
            return null;
        }

        if (type.IsAssignableTo(typeof(ConfigAsset)))
        {
            return reader.Assets.ReadInline(node, type);
        }

        // A positional record takes its members through the constructor.
        var constructor = type.GetConstructors().MinBy(each => each.GetParameters().Length);
        // A copy, because Take removes what the constructor uses and an aliased node may be read
        // again. For Placement, {Template: Gate, Yaw: 90} gives Template to the constructor and
        // leaves Yaw for Set.
        var entries = node.Entries.ToList();
        var given = constructor?.GetParameters().Select(parameter => Take(entries, parameter)).ToArray() ?? [];
        // A struct that declares no constructor has none to find here, and Create then makes its
        // default value.
        var made = constructor is null ? Create(node, type) : Construct(node, constructor, given);
        if (made is not null)
        {
            // A struct is boxed in made, so setting its members changes that box and not a copy.
            entries.ForEach(entry => Set(made, entry.Key, entry.Value));
            ReportLacking(made, node);
        }

        return made;
    }

    public object? ReadInOrder(ListNode node, Type type)
    {
        var constructor = type.GetConstructors().MaxBy(each => each.GetParameters().Length);
        var parameters = constructor?.GetParameters() ?? [];
        var count = node.Items.Count;
        // With parameters (x, y, z = 0), a list of two or three items fits. An empty list, one too
        // long or one that stops before a required parameter is a mismatch.
        var fits = count > 0 && count <= parameters.Length && parameters.Skip(count).All(rest => rest.IsOptional);
        return constructor is not null && fits && type != typeof(string) && !ValueReader.IsReferredTo(type)
            ? Construct(node, constructor, node.Items)
            : reader.Mismatch(node, type);
    }

    /// <summary>The type that the node's tag names, or else the declared one.</summary>
    public Type? ChooseType(MapNode node, Type declared)
    {
        // An abstract or open generic type cannot be instantiated, and a scene element can only be
        // referred to.
        bool Fits(Type type) =>
            type is { IsAbstract: false, ContainsGenericParameters: false }
            && type.IsAssignableTo(declared)
            && !type.IsAssignableTo(typeof(SceneElement));

        Type[] matches = [.. (node.Tag is null ? [declared] : typesByName[node.Tag]).Where(Fits)];
        if (matches.Length == 1)
        {
            return matches[0];
        }

        var known = typesByName.Where(namesakes => namesakes.Any(Fits)).Select(namesakes => namesakes.Key);
        reader.Fail(
            node,
            node.Tag is null ? $"Give the name of a {declared.Name}, or a mapping with a tag for its type."
                : matches.Length > 1 ? $"Several types are named {node.Tag}."
                : $"!{node.Tag} is no kind of {declared.Name}.{Spelling.Suggest(node.Tag, known)}"
        );
        return null;
    }

    public object? Create(Node node, Type type) =>
        reader.Errors.Attempt(node, () => Activator.CreateInstance(type, nonPublic: true));

    /// <summary>
    /// Checks for null before reading, because Read reports a null scalar as a mismatch. A null for
    /// a member that is not optional gets that error, and a failed read leaves the member as it
    /// was.
    /// </summary>
    public void Set(object owner, Node key, Node node)
    {
        var members = Member.AllOf(owner.GetType());
        if (!members.TryGetValue(key.Name, out var member))
        {
            reader.Fail(key, $"{owner.GetType().Name} has no field {key}.{Spelling.Suggest(key.Name, members.Keys)}");
        }
        else if (node is ScalarNode { IsNull: true } && member.IsOptional)
        {
            reader.Errors.Attempt(node, () => member.Set(owner, null));
        }
        else if (reader.Read(node, member.Type) is { } value)
        {
            reader.Errors.Attempt(node, () => member.Set(owner, value));
        }
    }

    public void ReportLacking(object owner, MapNode node)
    {
        foreach (var (name, member) in Member.AllOf(owner.GetType()))
        {
            // A member that the file mentions is skipped even when its value failed, since that
            // error is noted already. This needs the node's full entries, not the list that Take
            // has shortened.
            if (member.IsLacking(owner) && !node.Entries.Any(entry => entry.Key.Name == name))
            {
                reader.Fail(node, $"{owner.GetType().Name} needs a value for '{name}'.");
            }
        }
    }

    private static Node? Take(List<(Node Key, Node Value)> entries, ParameterInfo parameter)
    {
        var index = entries.FindIndex(entry =>
            entry.Key.Name.Equals(parameter.Name, StringComparison.OrdinalIgnoreCase)
        );
        if (index < 0)
        {
            return null;
        }

        var value = entries[index].Value;
        entries.RemoveAt(index);
        return value;
    }

    /// <summary>
    /// Pairs nodes with parameters by position; a null or absent one counts as not given.
    /// Type.Missing makes Invoke use the parameter's default. The arguments are all read before the
    /// check for null, so one pass notes the errors of them all.
    /// </summary>
    private object? Construct(Node node, ConstructorInfo constructor, IReadOnlyList<Node?> given)
    {
        object?[] arguments =
        [
            .. constructor
                .GetParameters()
                .Select(parameter =>
                    given.ElementAtOrDefault(parameter.Position) is { } value
                        ? reader.Read(value, parameter.ParameterType)
                    : parameter.IsOptional ? Type.Missing
                    : reader.Fail(node, $"{constructor.DeclaringType?.Name} needs a value for '{parameter.Name}'.")
                ),
        ];
        return arguments.Contains(null) ? null : reader.Errors.Attempt(node, () => constructor.Invoke(arguments));
    }
}
