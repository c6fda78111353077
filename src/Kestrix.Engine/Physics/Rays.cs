namespace Kestrix.Engine.Physics;

/// <summary>
/// Ray casts without a distance limit. Each tries every collider, so cast a few a frame, not hundreds.
/// </summary>
public static class Rays
{
    /// <summary>The nearest body or trigger on the ray, not counting those that the ray starts in.</summary>
    public static RayHit? Cast(Ray ray, LayerSet layers)
    {
        RayHit? nearest = null;
        foreach (var collider in Collider.All.Refresh())
        {
            if (layers.Contains(collider.SceneObject.Layer) && !collider.Contains(ray.Origin))
            {
                nearest = Nearer(nearest, collider.Shape.Cast(ray, collider.Transform));
            }
        }

        return nearest;
    }

    /// <summary>
    /// The nearest <see cref="FlatCollider"/> on a ray in the x-y plane; the hit has z = 0. One that the ray starts in
    /// is hit at once, so a ray with no direction picks what lies under its origin.
    /// </summary>
    public static RayHit? CastFlat(Vector2 origin, Vector2 direction, LayerSet layers)
    {
        var ray = new Ray(new Vector3(origin, 0), new Vector3(direction.NormalizedOrZero(), 0));
        RayHit? nearest = null;
        foreach (var collider in FlatCollider.All.Refresh())
        {
            if (layers.Contains(collider.SceneObject.Layer))
            {
                nearest = Nearer(nearest, collider.Shape.Cast(ray, collider.Transform));
            }
        }

        return nearest;
    }

    private static RayHit? Nearer(RayHit? best, RayHit? other) =>
        best is null || other?.Distance < best.Value.Distance ? other : best;
}
