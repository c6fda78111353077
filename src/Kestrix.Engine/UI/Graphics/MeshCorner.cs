namespace Kestrix.Engine.UI;

/// <param name="Position">In the graphic's own space, whose origin is its pivot.</param>
public readonly record struct MeshCorner(Vector2 Position, Color Color);
