/*
 * Sorts types into kinds by fixed sets, type codes and reflection flags, and builds on those tests
 * to give default values and to decide what the engine can serialize. The set lookups match exact
 * types, so a nullable float is not in the float family. An enumeration reports the type code of
 * its underlying integer, so it counts as a basic type, and Default has to test for enumerations
 * before it looks at codes.
 */
namespace Kestrix;

using System.Collections;
using Kestrix.Engine.Physics;
using Kestrix.Engine.Rendering;
using Kestrix.Engine.UI;

public static partial class TypeExtension
{
    private static readonly HashSet<Type> FloatFamily = [typeof(float), typeof(double), typeof(decimal)];

    private static readonly HashSet<Type> IntFamily =
    [
        typeof(short),
        typeof(ushort),
        typeof(int),
        typeof(uint),
        typeof(long),
        typeof(ulong),
    ];

    private static readonly HashSet<Type> EngineBasicTypes =
    [
        typeof(Bounds),
        typeof(Color),
        typeof(Insets),
        typeof(Layer),
        typeof(LayerSet),
        typeof(Matrix4x4),
        typeof(Quaternion),
        typeof(Rect),
        typeof(Vector2),
        typeof(Vector3),
        typeof(Vector4),
    ];

    public static bool IsFloatFamily(this Type type) => FloatFamily.Contains(type);

    /// <summary>The integers of 16 bits and more.</summary>
    public static bool IsIntFamily(this Type type) => IntFamily.Contains(type);

    /// <summary>
    /// A null type gives false, because IsAssignableFrom answers false for null.
    /// </summary>
    public static bool IsNonStringEnumerable(this Type? type) =>
        type != typeof(string) && typeof(IEnumerable).IsAssignableFrom(type);

    /// <summary>A number, boolean, character, enumeration, text or date.</summary>
    public static bool IsBasicType(this Type type) => Type.GetTypeCode(type) >= TypeCode.Boolean;

    public static bool IsEngineBasicType(this Type type) => type.IsEnum || EngineBasicTypes.Contains(type);

    /// <summary>
    /// Primitives such as int pass too, as does Nullable itself: any value type counts unless it is
    /// an enumeration.
    /// </summary>
    public static bool IsStruct(this Type type) => type is { IsValueType: true, IsEnum: false };

    /// <summary>A scene object, a component or a configuration asset.</summary>
    public static bool IsEngineObject(this Type type) =>
        type.IsSameOrSubclass(typeof(SceneElement)) || type.IsSameOrSubclass(typeof(ConfigAsset));

    public static bool IsNullable(this Type type) => !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;

    /// <summary>The zero of a basic type, or null. Every integer type but <c>long</c> gives an <c>int</c>.</summary>
    public static object? Default(this Type type) =>
        Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => Enum.ToObject(type, 0),
            < TypeCode.Boolean => null,
            TypeCode.String => "",
            >= TypeCode.SByte and <= TypeCode.UInt64 and not TypeCode.Int64 => 0,
            _ => Activator.CreateInstance(type),
        };

    /// <summary>
    /// The order of the cases decides. Abstract types and interfaces are refused first, so no later
    /// case can admit them, and a generic type other than List fails even when it is marked
    /// serializable. Arrays and lists depend on their element: List&lt;int[]&gt; leads to int[],
    /// then to int, which passes as a primitive.
    /// </summary>
    public static bool CanBeSerializedByEngine(this Type type) =>
        type switch
        {
            { IsAbstract: true } => false,
            _ when type == typeof(DateTime) || type.IsPrimitive || type.IsEngineBasicType() => true,
            { IsArray: true } => type.GetElementType() is { } element && element.CanBeSerializedByEngine(),
            { IsGenericType: true } => type.GetGenericTypeDefinition() == typeof(List<>)
                && type.GetGenericArguments()[0].CanBeSerializedByEngine(),
            _ => type.IsEngineObject() || type.IsMarkedSerializable(),
        };
}
