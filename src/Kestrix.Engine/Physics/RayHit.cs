namespace Kestrix.Engine.Physics;

/// <param name="Transform">That of the object hit.</param>
public readonly record struct RayHit(Transform Transform, Vector3 Point, Vector3 Normal, float Distance);
