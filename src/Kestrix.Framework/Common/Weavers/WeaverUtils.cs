/*
 * Holds templates for a generated enumeration or class of string constants, both built from a
 * shared head and tail.
 */
namespace Kestrix;

/// <summary>The source text that authoring tools fill in when they generate identifiers.</summary>
public static class WeaverUtils
{
    /// <summary>
    /// Named placeholders and literal braces rule out string.Format here, so the names have to be
    /// replaced as text.
    /// </summary>
    public const string WEAVER_FILE_TEMPLATE = Head + "    public enum {ENUM_NAME}\n    {\n{ENUM_MEMBERS}" + Tail;
    public const string WEAVER_CLASS_FILE_TEMPLATE =
        Head + "    public static class {CLASS_NAME}\n    {\n{CLASS_MEMBERS}" + Tail;
    public const string WEAVER_ENUM_MEMBER_FORMAT = "        {0},";
    /// <summary>
    /// The second argument lands between quotes, so it must already be valid inside a C# string
    /// literal.
    /// </summary>
    public const string WEAVE_STATIC_READONLY_STRING_MEMBER_FORMAT =
        "        public static readonly string {0} = \"{1}\";";
    public const string SOURCE_FILE_EXT = ".cs";

    private const string Head =
        "namespace {NAMESPACE}\n{\n"
        + "    /// <summary>\n"
        + "    /// Generated code, dont manually change this file !\n"
        + "    /// </summary>\n";
    private const string Tail = "\n    }\n}";
}
