/*
 * Carries the two ends, context, direction and weight of an edge. The ends are fixed, while the
 * rest can change later. Constructing one does not list it on its nodes: LinkedNode.ConnectTo does
 * that, and Disconnect undoes it.
 */
namespace Kestrix;

/// <summary>An edge of a linked graph. Both of its nodes list it.</summary>
public abstract class NodeConnection<TGraph, TNode, TConnection, TContext>(
    TNode from,
    TNode to,
    TContext? context,
    NodeConnectionDirection direction,
    float weight
)
    where TGraph : LinkedGraph<TGraph, TNode, TConnection, TContext>
    where TNode : LinkedNode<TGraph, TNode, TConnection, TContext>
    where TConnection : NodeConnection<TGraph, TNode, TConnection, TContext>
{
    protected NodeConnection(TNode from, TNode to, NodeConnectionDirection direction, float weight)
        : this(from, to, default, direction, weight) { }

    public Guid ID { get; } = Guid.NewGuid();

    public TNode From => from;

    public TNode To => to;

    public TContext? Context { get; set; } = context;

    public NodeConnectionDirection Direction { get; set; } = direction;

    public float Weight { get; set; } = weight;

    /// <summary>
    /// Read afresh from Direction, so setting that to Bidirectional puts the edge among both the
    /// inbound and outbound connections of each end.
    /// </summary>
    public bool IsBidirectional => Direction == NodeConnectionDirection.Bidirectional;

    public void Disconnect()
    {
        // Each node drops only its own entry, so both calls are needed.
        From.RemoveConnection((TConnection)this);
        To.RemoveConnection((TConnection)this);
    }

    public override string ToString() => $"NodeConnection, from {From.ID}, to {To.ID}, direction: {Direction}";
}

public enum NodeConnectionDirection
{
    Unidirectional,
    Bidirectional,
}
