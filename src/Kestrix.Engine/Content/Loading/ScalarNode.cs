/*
 * Keeps a scalar's text and whether it was quoted: a quoted "null" stays text, a plain one means
 * nothing.
 */
namespace Kestrix.Engine.Content.Loading;

internal sealed class ScalarNode(string text, bool isQuoted) : Node
{
    public string Text => text;

    public override string Name => text;

    public bool IsNull => !isQuoted && text is ("" or "~" or "null");

    public override string ToString() => IsNull ? "nothing" : $"'{text}'";
}
