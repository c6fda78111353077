/*
 * Picks a way to read by the kind of node and the wanted type, and passes itself to ObjectReader,
 * AssetReader and Collections for nested values. SceneBuilder sets FollowPath for wiring; while it
 * is null, path text is treated like other text. Failures go through Fail, whose null result lets
 * the call stand as the value of an expression.
 */
namespace Kestrix.Engine.Content.Loading;

using Kestrix.Engine.Localization;

/// <summary>
/// Makes a value of a given type from a node. A read that fails notes its error and gives null, and whatever holds the
/// value carries on without it.
/// </summary>
internal sealed class ValueReader
{
    public ValueReader(ILookup<string, Type> typesByName, ErrorList errors)
    {
        Errors = errors;
        Objects = new ObjectReader(this, typesByName);
        Assets = new AssetReader(this);
    }

    public ErrorList Errors { get; }

    public ObjectReader Objects { get; }

    public AssetReader Assets { get; }

    /// <summary>Follows a path to a placed object, while the scene is being wired.</summary>
    public Func<ScalarNode, Type, object?>? FollowPath { get; set; }

    public object? Read(Node node, Type type)
    {
        // A float? is read as a float, since a boxed float fits both.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The order of the arms matters. A member that wants a Node takes it unread, even a null
        // scalar. For other types a null scalar falls to the last arm, so callers that allow null,
        // such as ObjectReader.Set, handle it before they call.
        return node switch
        {
            _ when type.IsAssignableTo(typeof(Node)) => type.IsInstanceOfType(node) ? node : Mismatch(node, type),
            ScalarNode { IsNull: false } scalar => ReadScalar(scalar, type),
            ListNode list => ReadList(list, type),
            MapNode { Tag: null } map when Collections.IsDictionary(type) => Collections.Read(this, map, type),
            MapNode map when !Literals.Covers(type) && Collections.ItemTypeOf(type) is null => Objects.Read(map, type),
            _ => Mismatch(node, type),
        };
    }

    public object? Fail(Node node, string text)
    {
        Errors.Add(node, text);
        return null;
    }

    public object? Mismatch(Node node, Type type, string advice = "")
    {
        var expected =
            type == typeof(ScalarNode) ? "a name"
            : type == typeof(MapNode) || Collections.IsDictionary(type) ? "a mapping"
            : Collections.ItemTypeOf(type) is not null ? "a list"
            : Literals.Describe(type);
        return Fail(node, $"Expected {expected}, not {node}.{advice}");
    }

    /// <summary>Lives elsewhere, so that a file can only name it.</summary>
    public static bool IsReferredTo(Type type) =>
        type.IsAssignableTo(typeof(SceneElement)) || type.IsAssignableTo(typeof(ConfigAsset));

    private object? ReadList(ListNode list, Type type)
    {
        if (Literals.IsFlags(type))
        {
            // An item that fails reads as null, which Convert.ToInt64 makes 0, so it adds no flag
            // beyond its noted error. Items worth 1 and 4 combine to 5.
            var flags = list.Items.Select(item => Convert.ToInt64(Read(item, type)));
            return Enum.ToObject(type, flags.Aggregate(0L, (all, flag) => all | flag));
        }

        if (type == typeof(Quaternion))
        {
            // Borrows the reading of Vector3, so [0, 90, 0] becomes three numbers first and then a
            // rotation.
            return Read(list, typeof(Vector3)) is Vector3 turn ? Rotations.Euler(turn.X, turn.Y, turn.Z) : null;
        }

        return Collections.ItemTypeOf(type) is { } itemType
            ? Collections.Read(this, list, type, itemType)
            : Objects.ReadInOrder(list, type);
    }

    private object? ReadScalar(ScalarNode node, Type type)
    {
        // Literals come first, so that a string member keeps text such as /Gate as it is.
        if (Literals.Covers(type))
        {
            return Literals.Parse(node.Text, type)
                ?? Mismatch(node, type, type.IsEnum ? Spelling.Suggest(node.Text, Enum.GetNames(type)) : "");
        }

        if (node.Text is "." or ['/', ..] or ['.', '/', ..] && FollowPath is not null)
        {
            return FollowPath(node, type);
        }

        if (type.GetConstructor([typeof(string)]) is { } constructor && !IsReferredTo(type))
        {
            return Verified(node, Errors.Attempt(node, () => constructor.Invoke([node.Text])));
        }

        // What remains is taken as the name of an asset, which a value type or a collection cannot
        // be.
        return type.IsValueType || Collections.IsDictionary(type) || Collections.ItemTypeOf(type) is not null
            ? Mismatch(node, type)
            : Assets.Resolve(node, type);
    }

    /// <summary>
    /// Checks a key while its node is at hand, so that the error has a place. Texts must be
    /// published before such values are read, or their keys count as unknown. A null from a failed
    /// constructor passes through.
    /// </summary>
    private object? Verified(ScalarNode node, object? value) =>
        value switch
        {
            LocalizedString { IsEmpty: false, Key: var key } when !Texts.Contains(key) => Fail(
                node,
                $"There is no text '{key}'.{Spelling.Suggest(key, Texts.Keys)}"
            ),
            AssetKey { Key: var key, AssetType: var type } when ContentLibrary.EntryOf(key, type) is null => Fail(
                node,
                ContentLibrary.DescribeMissing(key, type)
            ),
            _ => value,
        };
}
