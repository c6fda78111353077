namespace Kestrix;

using System.Diagnostics.CodeAnalysis;

public static class GenericExtension
{
    /// <summary>An independent copy of a value whose type is marked <see cref="SerializableAttribute"/>.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static T? DeepClone<T>(this T? source)
    {
        ObjectSerializer.RequireSerializable(typeof(T), nameof(source));
        if (source is null)
        {
            return default;
        }

        using var bytes = new MemoryStream();
        ObjectSerializer.Write(bytes, source.GetType(), source);
        bytes.Position = 0;
        return (T)ObjectSerializer.Read(bytes, source.GetType())!;
    }

    /// <summary>Compares objects of a class by identity. Values are compared by content, and that is logged.</summary>
    public static bool DeepEquals(this object? lhs, object? rhs)
    {
        if (lhs is not ValueType || lhs.GetType() != rhs?.GetType())
        {
            return ReferenceEquals(lhs, rhs);
        }

        var areEqual = lhs.Equals(rhs);
        Log.Info($"{lhs.GetHashCode()} == {rhs.GetHashCode()}?{areEqual}");
        return areEqual;
    }
}
