/*
 * Holds one centre, radius and paint per ring, compared by value.
 */
namespace Kestrix.Engine.Rendering;

internal readonly record struct TubeRing(Vector3 Center, float Radius, Paint Paint);
