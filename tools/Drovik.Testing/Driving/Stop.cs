namespace Drovik.Testing;

/// <summary>A hold that ended stopped.</summary>
/// <param name="Span">How far across the prop that it pressed against is, and where that stands.</param>
public sealed record Stop(Vector3 From, Vector2 Direction, Vector3 End, float Span, Vector3 ThingAt)
{
    /// <summary>
    /// At a prop in a wall: the narrowest gap between the prop and a neighbour that a person sees yet the creature
    /// cannot pass, and where that neighbour stands.
    /// </summary>
    public (float Width, Vector3 Beside)? Gap { get; init; }
}
