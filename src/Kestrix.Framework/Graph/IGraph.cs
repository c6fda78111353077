/*
 * The node container contract that LinkedGraph implements, free of its connection types.
 */
namespace Kestrix;

public interface IGraph<TNode>
    where TNode : class
{
    TNode? StartOrRootNode { get; set; }

    void Add(TNode node);

    bool Remove(TNode node);

    bool Contains(TNode node);

    TNode[] Neighbours(TNode node);
}
