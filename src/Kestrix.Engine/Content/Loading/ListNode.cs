/*
 * Holds a sequence's nodes in file order; error messages show just its length.
 */
namespace Kestrix.Engine.Content.Loading;

internal sealed class ListNode(List<Node> items) : Node
{
    public IReadOnlyList<Node> Items => items;

    public override string ToString() => $"a list of {items.Count}";
}
