/*
 * Keeps the node list of a graph whose edges live on the nodes, not here. A node enters through
 * Add, which the node's own constructor calls when it is given an owner. LinkedNode.ConnectTo then
 * asks the owner for an edge through CreateConnection, so a node needs a graph before it can
 * connect.
 */
namespace Kestrix;

using System.Collections;

/// <summary>Nodes joined by connections. The first node to be added becomes the start node.</summary>
public abstract class LinkedGraph<TGraph, TNode, TConnection, TContext>(TNode? parentNode = null)
    : HierarchicalGraph<TGraph, TNode>(parentNode),
        IGraph<TNode>,
        ICollection<TNode>
    where TGraph : LinkedGraph<TGraph, TNode, TConnection, TContext>
    where TNode : LinkedNode<TGraph, TNode, TConnection, TContext>
    where TConnection : NodeConnection<TGraph, TNode, TConnection, TContext>
{
    private readonly List<TNode> allNodes = [];

    public event Action<TNode>? OnNodeAdd;
    public event Action<TNode>? OnNodeRemove;

    public int Count => allNodes.Count;

    public bool IsReadOnly => false;

    public virtual void Add(TNode node)
    {
        if (Contains(node))
        {
            Log.Error("[HierarchicalGraph:Add()] -> Already contains this node.");
            return;
        }

        // Set before the event, so that a handler can already connect the node.
        node.Owner = (TGraph)this;
        allNodes.Add(node);
        OnNodeAdd?.Invoke(node);
        // Comes after the event: while OnNodeAdd runs for the very first node, StartOrRootNode is
        // still null.
        StartOrRootNode ??= node;
    }

    /// <summary>Leaves the node's connections and the start node as they are.</summary>
    public virtual bool Remove(TNode node)
    {
        if (node.Owner != this)
        {
            return false;
        }

        node.Owner = null;
        // Raised with the owner already null but the node still in the list, so a handler sees the
        // old Count.
        OnNodeRemove?.Invoke(node);
        return allNodes.Remove(node);
    }

    /// <summary>Raises no events and keeps the start node.</summary>
    public void Clear() => allNodes.Clear();

    /// <summary>
    /// Only has to build the edge. ConnectTo lists it on both nodes, so an override that listed it
    /// as well would enter it twice.
    /// </summary>
    public abstract TConnection CreateConnection(
        TNode from,
        TNode to,
        TContext context,
        NodeConnectionDirection direction,
        float weight
    );

    public TNode[] Neighbours(TNode node) => node.Neighbours;

    public TNode? Find(Predicate<TNode> predicate) => allNodes.Find(predicate);

    public List<TNode> FindAll(Predicate<TNode> predicate) => allNodes.FindAll(predicate);

    public bool Contains(TNode node) => allNodes.Contains(node);

    public void CopyTo(TNode[] array, int index) => allNodes.CopyTo(array, index);

    public IEnumerator<TNode> GetEnumerator() => allNodes.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"LinkedGraph ID {ID}, node count {Count}";
}
