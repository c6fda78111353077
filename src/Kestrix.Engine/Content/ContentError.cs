/*
 * Ties a problem to its place, printed like "a.yaml:12: text".
 */
namespace Kestrix.Engine.Content;

public sealed record ContentError(string File, int Line, string Text)
{
    public override string ToString() => $"{File}:{Line}: {Text}";
}
