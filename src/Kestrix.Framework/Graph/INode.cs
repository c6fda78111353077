/*
 * Lets tree branches and linked nodes expose their neighbours alike.
 */
namespace Kestrix;

public interface INode<TNode>
    where TNode : class
{
    TNode?[] Neighbours { get; }
    int Count { get; }
}
