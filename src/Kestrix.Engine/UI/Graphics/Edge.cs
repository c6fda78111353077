namespace Kestrix.Engine.UI;

/// <summary>A band of colour along a shape. The default is none.</summary>
public readonly record struct Edge(Color Color, float Width);
