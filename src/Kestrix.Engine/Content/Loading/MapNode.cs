namespace Kestrix.Engine.Content.Loading;

internal sealed class MapNode(string? tag, List<(Node Key, Node Value)> entries) : Node
{
    /// <summary>The name of the type, when the file gives one.</summary>
    public string? Tag => tag;

    public IReadOnlyList<(Node Key, Node Value)> Entries => entries;

    public override string ToString() => "a mapping";
}
