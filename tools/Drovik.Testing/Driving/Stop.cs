namespace Drovik.Testing;

/// <summary>A hold that ended stopped.</summary>
/// <param name="Span">How far across the prop that it pressed against is, and where that stands.</param>
public sealed record Stop(Vector3 From, Vector2 Direction, Vector3 End, float Span, Vector3 ThingAt);
