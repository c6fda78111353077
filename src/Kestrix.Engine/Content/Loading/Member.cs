/*
 * Finds by reflection the members of a type that content may set, and reads, writes and checks
 * them. AllOf gives a type's members by name, collected on first request and then kept in ByOwner.
 * ObjectReader writes values through Set; afterwards it and SceneBuilder ask IsLacking which
 * members still need one.
 */
namespace Kestrix.Engine.Content.Loading;

using System.Reflection;

/// <summary>What content may set: a public field, a property with a public setter, or an authored field.</summary>
internal sealed class Member
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, Dictionary<string, Member>> ByOwner = [];
    private static readonly NullabilityInfoContext Nullability = new();

    // For a property, the field behind it, if the compiler made one. Reading a value never runs the game's code.
    private readonly FieldInfo? storage;
    private readonly PropertyInfo? property;
    private bool? isOptional;

    private Member(Type type, FieldInfo? storage, PropertyInfo? property = null) =>
        (Type, this.storage, this.property) = (type, storage, property);

    public Type Type { get; }

    public bool IsField => property is null;

    /// <summary>
    /// Whether null may be written, worked out on first use. A member without nullable annotations
    /// reads as Unknown, which counts as optional.
    /// </summary>
    public bool IsOptional => isOptional ??= ReadNullability() != NullabilityState.NotNull;

    public static IReadOnlyDictionary<string, Member> AllOf(Type owner) =>
        ByOwner.TryGetValue(owner, out var members) ? members : ByOwner[owner] = Collect(owner);

    /// <summary>
    /// Null also for a property without a compiler-made field, so a null here does not prove that
    /// the property is empty.
    /// </summary>
    public object? Get(object owner) => storage?.GetValue(owner);

    /// <summary>
    /// Goes through the setter of a property, so the game's code may run and throw. Returns the
    /// value so that the call fits the Func that ErrorList.Attempt takes.
    /// </summary>
    public object? Set(object owner, object? value)
    {
        if (property is not null)
        {
            property.SetValue(owner, value);
        }
        else
        {
            storage?.SetValue(owner, value);
        }

        return value;
    }

    /// <summary>Declared as never null, and null all the same.</summary>
    public bool IsLacking(object owner) =>
        storage is not null && !Type.IsValueType && Get(owner) is null && !IsOptional;

    private NullabilityState? ReadNullability() =>
        property is not null ? Nullability.Create(property).WriteState
        : storage is not null ? Nullability.Create(storage).WriteState
        : null;

    private static Dictionary<string, Member> Collect(Type owner)
    {
        // Copies the parent's members, since its cached dictionary must not gain those of a
        // subclass. Going up type by type also reaches private authored fields of base classes,
        // which GetFields on the subclass leaves out. A member redeclared here replaces the
        // inherited one.
        Dictionary<string, Member> members = owner.BaseType is { } parent ? new(AllOf(parent)) : [];
        foreach (var field in owner.GetFields(Declared))
        {
            if (field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)))
            {
                members[field.Name] = new Member(field.FieldType, field);
            }
        }

        foreach (var property in owner.GetProperties(Declared))
        {
            if (property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0)
            {
                var storage = owner.GetField($"<{property.Name}>k__BackingField", Declared);
                members[property.Name] = new Member(property.PropertyType, storage, property);
            }
        }

        return members;
    }
}
