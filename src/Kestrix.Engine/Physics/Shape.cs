namespace Kestrix.Engine.Physics;

/// <summary>
/// A box grown by a radius, in world space. That one form is every collider: a sphere has a point for its box, a
/// capsule a line, and a box no radius.
/// </summary>
internal readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const float Touching = 1e-3f;
    private const int MaxRefinements = 32;

    public bool Contains(Vector3 point) => Vector3.Distance(point, NearestInBox(point)) <= Radius + Touching;

    /// <summary>Steps back and forth between the two boxes, which closes in on their nearest points.</summary>
    public bool Overlaps(in Shape other)
    {
        var theirs = other.Center;
        var lastGap = float.PositiveInfinity;
        for (var i = 0; i < MaxRefinements; i++)
        {
            var ours = NearestInBox(theirs);
            theirs = other.NearestInBox(ours);
            var gap = Vector3.Distance(ours, theirs);
            if (gap <= Radius + other.Radius + Touching)
            {
                return true;
            }

            if (gap > lastGap - Touching)
            {
                break;
            }

            lastGap = gap;
        }

        return false;
    }

    /// <summary>Where a ray from outside meets the surface. It leaps from one tangent plane to the next.</summary>
    public RayHit? Cast(Ray ray, Transform owner)
    {
        var distance = 0f;
        var normal = -ray.Direction;
        for (var i = 0; i < MaxRefinements; i++)
        {
            var point = ray.PointAt(distance);
            var outwards = point - NearestInBox(point);
            var gap = outwards.Length() - Radius;
            if (gap <= Touching)
            {
                return new RayHit(owner, point, Radius > 0 ? outwards.NormalizedOrZero() : normal, distance);
            }

            normal = Vector3.Normalize(outwards);
            var approach = -Vector3.Dot(ray.Direction, normal);
            if (approach <= 0)
            {
                break;
            }

            distance += gap / approach;
        }

        return null;
    }

    private Vector3 NearestInBox(Vector3 point)
    {
        var local = Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));
        return Center + Vector3.Transform(Vector3.Clamp(local, -HalfSize, HalfSize), Rotation);
    }
}
