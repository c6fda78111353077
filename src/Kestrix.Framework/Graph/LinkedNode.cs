/*
 * Holds the edges of one node and makes new ones. ConnectTo checks the target and the owner, has
 * the owning graph build the edge, and lists the same object on both ends. The neighbour and
 * direction queries are worked out from that shared list at each call, so they follow later
 * changes to an edge's direction.
 */
namespace Kestrix;

using System.Collections;

/// <summary>A node of a linked graph, and the sequence of the connections that touch it.</summary>
public abstract class LinkedNode<TGraph, TNode, TConnection, TContext>
    : HierarchicalNode<TGraph, TNode>,
        INode<TNode>,
        IEnumerable<TConnection>
    where TGraph : LinkedGraph<TGraph, TNode, TConnection, TContext>
    where TNode : LinkedNode<TGraph, TNode, TConnection, TContext>
    where TConnection : NodeConnection<TGraph, TNode, TConnection, TContext>
{
    /// <summary>
    /// Add runs before the constructor body of a derived class, so OnNodeAdd handlers may meet a
    /// node that is not fully set up.
    /// </summary>
    protected LinkedNode(TGraph? owner) => owner?.Add((TNode)this);

    /// <summary>Raised only on the node that a connection starts from.</summary>
    public event Action<TConnection>? OnConnectionAdd;
    /// <summary>
    /// Unlike the add event, this reaches both ends when an edge is disconnected.
    /// </summary>
    public event Action<TConnection>? OnConnectionRemove;

    public List<TConnection> Connections { get; } = [];

    public int Count => Connections.Count;

    /// <summary>
    /// Gives the far end of each edge, whatever its direction: after A connects to B one way, B
    /// lists A too. Two edges to the same node give it twice.
    /// </summary>
    public virtual TNode[] Neighbours => [.. Connections.Select(link => link.From == this ? link.To : link.From)];

    /// <summary>
    /// A copy, so a caller can disconnect edges while looping over it; doing that while enumerating
    /// the node itself would throw.
    /// </summary>
    public TConnection[] AllConnections => [.. Connections];

    public TConnection[] OutboundConnections =>
        [.. Connections.Where(link => link.From == this || link.IsBidirectional)];

    public TConnection[] InboundConnections => [.. Connections.Where(link => link.To == this || link.IsBidirectional)];

    /// <summary>Logs a refusal and gives null.</summary>
    public TConnection? ConnectTo(TNode? to, TContext context, NodeConnectionDirection direction, float weight)
    {
        if (to is null)
        {
            return Refuse("Target node cannot be null.");
        }

        if (to == this)
        {
            return Refuse("You cant connect to yourself.");
        }

        if (Owner is null)
        {
            return Refuse("A node outside any graph cannot connect.");
        }

        var connection = Owner.CreateConnection((TNode)this, to, context, direction, weight);
        Connections.Add(connection);
        to.Connections.Add(connection);
        OnConnectionAdd?.Invoke(connection);
        return connection;
    }

    /// <summary>From this end only; the connection's own <c>Disconnect</c> frees both.</summary>
    public bool RemoveConnection(TConnection connection)
    {
        // Raised before the removal, so a handler still finds the connection in the list.
        OnConnectionRemove?.Invoke(connection);
        return Connections.Remove(connection);
    }

    public TConnection[] GetConnections(TNode node) =>
        [.. Connections.Where(link => link.From == node || link.To == node)];

    /// <summary>
    /// Goes by the To end alone and gives the first match, while GetConnections accepts either end.
    /// </summary>
    public TConnection? GetConnectionTo(TNode node) => FindConnection(link => link.To == node);

    public TConnection? FindConnection(Predicate<TConnection> predicate) => Connections.Find(predicate);

    public IEnumerator<TConnection> GetEnumerator() => Connections.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"Node ID: {ID}, Connections: {Count}";

    private static TConnection? Refuse(string reason)
    {
        Log.Error($"[LinkedNode:ConnectTo()] -> {reason}");
        return null;
    }
}
