namespace Kestrix;

using System.Reflection;

public static partial class TypeExtension
{
    public static T? GetAttribute<T>(this Type type, bool inherit = false)
        where T : Attribute => type.GetCustomAttributes<T>(inherit).FirstOrDefault();

    public static bool IsSameOrSubclass(this Type potentialDescendant, Type potentialBase) =>
        potentialDescendant == potentialBase || potentialDescendant.IsSubclassOf(potentialBase);

    public static bool HasDefaultConstructor(this Type type) => type.GetConstructor(Type.EmptyTypes) is not null;
}
