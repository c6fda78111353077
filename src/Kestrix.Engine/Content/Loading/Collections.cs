/*
 * Builds collections by reflection from parsed nodes. ElementTypeOf finds what a type enumerates,
 * and IsDictionary and ItemTypeOf classify the type by that answer. The two Read overloads make
 * the container and hand each child to the ValueReader. A child that reads as null is left out, so
 * the result can be shorter than its node.
 */
namespace Kestrix.Engine.Content.Loading;

using System.Collections;

/// <summary>Reads arrays, lists, sets and dictionaries, all in authored order.</summary>
internal static class Collections
{
    /// <summary>
    /// A null value records that the type is no collection, so that answer is cached too.
    /// </summary>
    private static readonly Dictionary<Type, Type?> ElementTypes = [];

    public static bool IsDictionary(Type type) => ElementTypeOf(type) is { } element && IsPair(element);

    public static Type? ItemTypeOf(Type type) => IsDictionary(type) ? null : ElementTypeOf(type);

    public static object? Read(ValueReader reader, ListNode node, Type type, Type itemType)
    {
        var items = (IList)Make(typeof(List<>).MakeGenericType(itemType));
        foreach (var item in node.Items)
        {
            if (reader.Read(item, itemType) is { } value)
            {
                items.Add(value);
            }
        }

        if (type.IsArray)
        {
            var array = Array.CreateInstanceFromArrayType(type, items.Count);
            items.CopyTo(array, 0);
            return array;
        }

        // A list serves directly for interfaces such as IReadOnlyList; another type, such as
        // HashSet, is constructed from the items.
        return type.IsInstanceOfType(items)
            ? items
            : reader.Errors.Attempt(node, () => Activator.CreateInstance(type, items));
    }

    public static object? Read(ValueReader reader, MapNode node, Type type)
    {
        // The type must be one that IsDictionary accepts: Dictionary<string, int> enumerates
        // KeyValuePair<string, int>, which yields string and int here.
        var keyAndValue = ElementTypeOf(type)?.GenericTypeArguments ?? [];
        var concrete = type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(keyAndValue) : type;
        if (reader.Errors.Attempt(node, () => (IDictionary)Make(concrete)) is not { } dictionary)
        {
            return null;
        }

        foreach (var entry in node.Entries)
        {
            var (key, value) = (reader.Read(entry.Key, keyAndValue[0]), reader.Read(entry.Value, keyAndValue[1]));
            // Checked before adding, because Add throws on a key already present. The first value
            // stays.
            if (key is not null && dictionary.Contains(key))
            {
                reader.Fail(entry.Key, $"{entry.Key} is given twice.");
            }
            else if (key is not null && value is not null)
            {
                dictionary.Add(key, value);
            }
        }

        return dictionary;
    }

    private static object Make(Type type) => Activator.CreateInstance(type) ?? throw new MissingMethodException();

    private static bool IsPair(Type type) => IsMadeFrom(type, typeof(KeyValuePair<,>));

    private static bool IsMadeFrom(Type type, Type generic) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    private static Type? ElementTypeOf(Type type)
    {
        if (!ElementTypes.TryGetValue(type, out var element))
        {
            // GetInterfaces leaves out the type itself, which matters when that is IEnumerable<T>.
            var sequence = type.GetInterfaces()
                .Prepend(type)
                .FirstOrDefault(face => IsMadeFrom(face, typeof(IEnumerable<>)));
            // A string enumerates its characters, yet counts as a single value here, as does an
            // asset that happens to be enumerable.
            var isPlain = type != typeof(string) && !type.IsAssignableTo(typeof(ConfigAsset));
            ElementTypes[type] = element = isPlain ? sequence?.GenericTypeArguments[0] : null;
        }

        return element;
    }
}
