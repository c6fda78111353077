namespace Kestrix.Engine.Rendering;

public readonly record struct TubeRing(Vector3 Center, float Radius, Paint Paint);
