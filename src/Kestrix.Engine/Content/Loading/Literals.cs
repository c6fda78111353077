/*
 * Turns the text of a scalar into a boxed value of an enum or of a type in Forms, with the
 * invariant culture so that a file reads alike on any machine. Callers ask Covers first, because
 * Parse looks the type up without a check. Bad text gives null instead of an exception, and
 * ValueReader turns that null into an error worded with Describe.
 */
namespace Kestrix.Engine.Content.Loading;

using System.Globalization;

/// <summary>The values that are written as one word or number.</summary>
internal static class Literals
{
    private const NumberStyles Whole = NumberStyles.AllowLeadingSign;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private static readonly Dictionary<Type, (string Description, Func<string, object?> Parse)> Forms = new()
    {
        [typeof(string)] = ("a text", text => text),
        [typeof(bool)] = ("true or false", text => bool.TryParse(text, out var value) ? value : null),
        [typeof(byte)] = ("a whole number to 255", ParseWhole<byte>),
        [typeof(int)] = ("a whole number", ParseWhole<int>),
        [typeof(uint)] = ("a whole number from 0", ParseWhole<uint>),
        [typeof(long)] = ("a whole number", ParseWhole<long>),
        [typeof(float)] = ("a number", text => (float?)ParseReal(text)),
        [typeof(double)] = ("a number", text => ParseReal(text)),
        [typeof(Vector2)] = ("[x, y]", text => ParseReal(text) is { } all ? new Vector2((float)all) : null),
        [typeof(Vector3)] = ("[x, y, z]", text => ParseReal(text) is { } all ? new Vector3((float)all) : null),
        [typeof(Color)] = ("a colour such as 0xFF8800 or [1, 0.5, 0, 1]", text => ParseColor(text)),
    };

    public static bool Covers(Type type) => type.IsEnum || Forms.ContainsKey(type);

    /// <summary>Null when the text is no value of the type.</summary>
    public static object? Parse(string text, Type type) =>
        type.IsEnum ? ParseEnum(text, type) : Forms[type].Parse(text);

    public static string Describe(Type type) =>
        Forms.TryGetValue(type, out var form) ? form.Description : $"a {type.Name}";

    public static bool IsFlags(Type type) => type.IsDefined(typeof(FlagsAttribute), inherit: false);

    /// <summary>
    /// Enum.Parse alone would also take numbers and, for an enum without flags, comma lists.
    /// Checking the names first refuses both: 3 is no defined name, and a list is split only for a
    /// flags enum. Case counts.
    /// </summary>
    private static object? ParseEnum(string text, Type type)
    {
        string[] names = IsFlags(type) ? text.Split(',', StringSplitOptions.TrimEntries) : [text];
        return names.All(name => Enum.IsDefined(type, name)) ? Enum.Parse(type, text) : null;
    }

    /// <summary>
    /// Underscores may group digits, so 1_000 gives 1000. Spaces, decimal points and values out of
    /// T's range give null.
    /// </summary>
    private static object? ParseWhole<T>(string text)
        where T : struct, INumber<T> =>
        T.TryParse(text.Replace("_", ""), Whole, Invariant, out var value) ? value : null;

    /// <summary>
    /// Rewrites -.inf as -Infinity, which double.TryParse knows, and refuses NaN.
    /// </summary>
    private static double? ParseReal(string text) =>
        double.TryParse(text.Replace("_", "").Replace(".inf", "Infinity"), NumberStyles.Float, Invariant, out var value)
        && !double.IsNaN(value)
            ? value
            : null;

    private static Color? ParseColor(string text)
    {
        var digits = text switch
        {
            ['0', 'x', .. var rest] => rest,
            ['#', .. var rest] => rest,
            _ => "",
        };
        // Six digits are padded with FF for full alpha: #FF8800 becomes FF8800FF, whose upper 24
        // bits go to Color.Hex and whose low byte gives A = 255 / 255 = 1. An unknown prefix left
        // digits empty, so it fails the length test.
        return
            digits.Length is 6 or 8
            && uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, Invariant, out var rgba)
            ? Color.Hex(rgba >> 8) with
            {
                A = (rgba & 0xFF) / 255f,
            }
            : null;
    }
}
