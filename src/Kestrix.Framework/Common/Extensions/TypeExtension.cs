/*
 * Answers questions about a type's attributes, ancestry, constructors and interfaces through
 * reflection, and searches the loaded assemblies for types. Attributes on base classes count only
 * if the caller sets inherit.
 */
namespace Kestrix;

using System.Reflection;

public static partial class TypeExtension
{
    public static T? GetAttribute<T>(this Type type, bool inherit = false)
        where T : Attribute => type.GetCustomAttributes<T>(inherit).FirstOrDefault();

    public static bool IsSameOrSubclass(this Type potentialDescendant, Type potentialBase) =>
        potentialDescendant == potentialBase || potentialDescendant.IsSubclassOf(potentialBase);

    /// <summary>
    /// Looks for a public constructor without parameters. A struct that declares none gives false,
    /// although it can still be created.
    /// </summary>
    public static bool HasDefaultConstructor(this Type type) => type.GetConstructor(Type.EmptyTypes) is not null;

    /// <summary>
    /// Scans every loaded assembly anew on each call and keeps no result.
    /// </summary>
    public static Type[] GetAllTypes(Func<Type, bool> filter) =>
        [.. AppDomain.CurrentDomain.GetAssemblies().SelectMany(assembly => assembly.GetTypes()).Where(filter)];

    /// <summary>Whether a public constructor takes exactly these types, with no conversion.</summary>
    public static bool HasConstructorForTypes(this Type type, params Type[] types) =>
        type.GetConstructors()
            .Any(constructor => types.SequenceEqual(constructor.GetParameters().Select(taken => taken.ParameterType)));

    public static bool HasAttribute(this Type type, Type attributeType, bool inherit = false) =>
        type.IsDefined(attributeType, inherit);

    /// <summary>
    /// Compares exact types, so the open IList&lt;&gt; does not match a type that implements
    /// IList&lt;int&gt;.
    /// </summary>
    public static bool Implements(this Type type, Type interfaces) =>
        type.GetInterfaces().Any(implemented => implemented == interfaces);

    internal static bool IsMarkedSerializable(this Type type) => type.HasAttribute(typeof(SerializableAttribute));
}
