namespace Kestrix.Engine.Localization;

using System.Globalization;
using SmartFormat;
using SmartFormat.Core.Formatting;
using SmartFormat.Core.Parsing;
using SmartFormat.Extensions;

/// <summary>Fills placeholders. Each pattern is parsed once a process.</summary>
internal static class TextFormatter
{
    private static readonly Dictionary<string, Format> Parsed = [];

    private static SmartFormatter Formatter =>
        field ??= new SmartFormatter()
            .AddExtensions(new ReflectionSource(), new DefaultSource())
            .AddExtensions(new ChooseFormatter(), new DefaultFormatter());

    /// <summary>A pattern that does not suit its arguments is logged and shown as it stands.</summary>
    public static string Format(string pattern, object?[] arguments)
    {
        try
        {
            return pattern.Contains('{')
                ? Formatter.Format(CultureInfo.InvariantCulture, Parse(pattern), arguments)
                : pattern;
        }
        catch (Exception exception) when (exception is FormattingException or ParsingErrors)
        {
            Log.Exception(exception);
            return pattern;
        }
    }

    /// <summary>The names and numbers that the pattern asks for; null when it is malformed.</summary>
    public static IEnumerable<string>? PlaceholdersOf(string pattern)
    {
        try
        {
            return Parse(pattern)
                .Items.OfType<Placeholder>()
                .Select(placeholder => placeholder.GetSelectors() is [var first, ..] ? first.RawText : "0");
        }
        catch (ParsingErrors)
        {
            return null;
        }
    }

    private static Format Parse(string pattern) =>
        Parsed.TryGetValue(pattern, out var format) ? format : Parsed[pattern] = Formatter.Parser.ParseFormat(pattern);
}
