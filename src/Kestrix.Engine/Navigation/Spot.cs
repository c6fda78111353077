namespace Kestrix.Engine.Navigation;

/// <summary>A point of the mesh, and the number of the facet that it lies on.</summary>
internal readonly record struct Spot(Vector2 Point, int Facet);
