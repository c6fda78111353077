namespace Kestrix;

public static class EnumExtension
{
    /// <summary>The member of that name in any case, or the zero value when there is none.</summary>
    public static T GetEnumValue<T>(this string? str)
        where T : struct =>
        Array.Find(Enum.GetNames(EnumType<T>()), name => name.Equals(str, StringComparison.OrdinalIgnoreCase))
            is { } member
            ? Enum.Parse<T>(member)
            : default;

    /// <summary>The value of that number, whether or not a member has it.</summary>
    public static T GetEnumValue<T>(this int intValue)
        where T : struct => (T)Enum.ToObject(EnumType<T>(), intValue);

    private static Type EnumType<T>() =>
        typeof(T).IsEnum ? typeof(T) : throw new ArgumentException("T must be an Enumeration type.");
}
