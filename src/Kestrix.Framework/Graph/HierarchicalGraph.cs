namespace Kestrix;

/// <summary>A graph that can be nested in a node of another. The type arguments are the family's own classes.</summary>
public abstract class HierarchicalGraph<TGraph, TNode>
    where TGraph : HierarchicalGraph<TGraph, TNode>
    where TNode : HierarchicalNode<TGraph, TNode>
{
    protected TNode? startOrRootNode;

    protected HierarchicalGraph(TNode? parentNode = null) => parentNode?.AddSubGraph((TGraph)this);

    public Guid ID { get; } = Guid.NewGuid();

    /// <summary>The node of the enclosing graph that holds this one.</summary>
    public TNode? ParentNode { get; internal set; }

    public virtual TNode? StartOrRootNode
    {
        get => startOrRootNode;
        set
        {
            if (value is null)
            {
                Log.Error("[HierarchicalGraph:StartOrRootNode] -> StartOrRootNode cannot be null.");
                return;
            }

            startOrRootNode = value;
        }
    }

    public TGraph[] GraphHierarchy => GetHierarchyFromGraph(null);

    /// <summary>The graphs from the limit, or else from the outermost, down to this one; both ends included.</summary>
    public TGraph[] GetHierarchyFromGraph(TGraph? highLevelGraph)
    {
        Stack<TGraph> graphs = new([(TGraph)this]);
        for (var outer = ParentNode?.Owner; outer is not null; outer = outer.ParentNode?.Owner)
        {
            graphs.Push(outer);
            if (outer == highLevelGraph)
            {
                break;
            }
        }

        return [.. graphs];
    }

    public override bool Equals(object? obj) => obj is HierarchicalGraph<TGraph, TNode> other && other.ID == ID;

    public override int GetHashCode() => ID.GetHashCode();
}
