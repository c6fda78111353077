namespace Kestrix.Engine.Content.Loading;

/// <summary>A value of a content file. An alias is the very node that it names.</summary>
internal abstract class Node
{
    public required string File { get; init; }

    public required int Line { get; init; }

    public string Place => $"{File}:{Line}";
}

internal sealed class ScalarNode(string text, bool isQuoted) : Node
{
    public string Text => text;

    public bool IsNull => !isQuoted && text is ("" or "~" or "null");

    public override string ToString() => IsNull ? "nothing" : $"'{text}'";
}

internal sealed class ListNode(List<Node> items) : Node
{
    public IReadOnlyList<Node> Items => items;

    public override string ToString() => $"a list of {items.Count}";
}

internal sealed class MapNode(string? tag, List<(Node Key, Node Value)> entries) : Node
{
    /// <summary>The name of the type, when the file gives one.</summary>
    public string? Tag => tag;

    public IReadOnlyList<(Node Key, Node Value)> Entries => entries;

    public override string ToString() => "a mapping";
}

internal static class Nodes
{
    extension(Node node)
    {
        /// <summary>The node as a key.</summary>
        public string Name => (node as ScalarNode)?.Text ?? $"{node}";
    }
}
