/*
 * Measures distance from Origin along Direction; a negative one lies behind Origin.
 */
namespace Kestrix.Engine;

/// <param name="Direction">A unit vector.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
