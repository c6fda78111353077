namespace Kestrix;

/// <summary>A node that can hold a graph of its own. The type arguments are the family's own classes.</summary>
public abstract class HierarchicalNode<TGraph, TNode>(TGraph? owner = null)
    where TGraph : HierarchicalGraph<TGraph, TNode>
    where TNode : HierarchicalNode<TGraph, TNode>
{
    public Guid ID { get; } = Guid.NewGuid();

    public TGraph? Owner { get; internal set; } = owner;

    public TGraph? SubGraph { get; private set; }

    public bool HasSubGraph => SubGraph is not null;

    public TNode[] NodeHierarchy => GetHierarchyFromNode(null);

    public void AddSubGraph(TGraph subGraph) => (SubGraph, subGraph.ParentNode) = (subGraph, (TNode)this);

    public void RemoveSubGraph()
    {
        SubGraph?.ParentNode = null;
        SubGraph = null;
    }

    /// <summary>The nodes that enclose this one below the limit, outermost first, and then this one.</summary>
    public TNode[] GetHierarchyFromNode(TNode? highLevelNode)
    {
        Stack<TNode> nodes = new([(TNode)this]);
        for (
            var outer = Owner?.ParentNode;
            outer is not null && outer != highLevelNode;
            outer = outer.Owner?.ParentNode
        )
        {
            nodes.Push(outer);
        }

        return [.. nodes];
    }

    public override bool Equals(object? obj) => obj is HierarchicalNode<TGraph, TNode> other && other.ID == ID;

    public override int GetHashCode() => ID.GetHashCode();
}
