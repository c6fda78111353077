namespace Kestrix.Engine.Localization;

/// <summary>The key of a text in the string tables. A content file gives just the key.</summary>
public sealed record LocalizedString(string Key)
{
    /// <summary>A text that is not configured.</summary>
    public static LocalizedString Empty { get; } = new("");

    public bool IsEmpty => Key.Length == 0;

    /// <summary>The text as it stands. A key that no table has is logged as an error and shown in its place.</summary>
    public string Text => IsEmpty ? "" : Texts.Get(Key);

    /// <summary>
    /// Fills the placeholders: <c>{0}</c> by position, and <c>{price}</c> from the members of the first argument, as
    /// in <c>Format(new { price })</c>.
    /// </summary>
    public string Format(params object?[] arguments) => TextFormatter.Format(Text, arguments);

    public override string ToString() => Text;
}
