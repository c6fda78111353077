/*
 * Gives each position one normal and paint, so a hard edge or colour seam needs duplicate
 * vertices.
 */
namespace Kestrix.Engine.Rendering;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Paint Paint);
