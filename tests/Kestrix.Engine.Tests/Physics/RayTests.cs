/*
 * Checks the two ray queries of Rays on small hand-computed scenes: Cast, which works in space and
 * filters by layer, and CastFlat, which works in the x-y plane on flat colliders. They differ for
 * a ray that starts inside a collider: Cast passes over it, CastFlat reports it at distance 0.
 */
namespace Kestrix.Engine.Tests.Physics;

using Kestrix.Engine.Physics;

public sealed class RayTests
{
    [Fact]
    public void A_ray_hits_the_nearest_surface_on_its_layers_but_not_what_it_starts_in()
    {
        using var test = TestEngine.Start();
        var far = new Layer("Far");
        var box = new BoxCollider { Size = new Vector3(2) }.At(0, 20, yaw: 45);
        box.SceneObject.Layer = far;
        var sphere = new SphereCollider { Radius = 1 }.At(0, 10);
        // Encloses the ray's origin, so a cast that counted the starting collider would report
        // this one first.
        new CapsuleCollider { Radius = 2 }.At(0, 0);
        var ray = new Ray(new Vector3(0.6f, 0, 0), Vector3.UnitZ);

        var onSphere = Assert.NotNull(Rays.Cast(ray, LayerSet.All));
        var onBox = Assert.NotNull(Rays.Cast(ray, LayerSet.Of(far)));

        Assert.Equal((sphere.Transform, box.Transform), (onSphere.Transform, onBox.Transform));
        // At x = 0.6 the unit sphere's surface is 0.8 in front of its centre: 10 - 0.8 = 9.2.
        Assert.Equal(9.2f, onSphere.Distance, 0.01f);
        Placing.AssertNear(0.6f, -0.8f, onSphere.Normal);
        // The turned box has its near edge at 20 - √2 = 18.586, and the face recedes by 0.6 at x =
        // 0.6.
        Placing.AssertNear(0.6f, 19.186f, onBox.Point);
        Placing.AssertNear(0.707f, -0.707f, onBox.Normal);
        // At 1.5 the ray clears both the sphere and the box's half diagonal of 1.414.
        Assert.Null(Rays.Cast(ray with { Origin = new Vector3(1.5f, 0, 0) }, LayerSet.All));
        Assert.Null(Rays.Cast(ray with { Direction = -Vector3.UnitZ }, LayerSet.All));
    }

    [Fact]
    public void A_flat_ray_sees_only_flat_colliders_whatever_their_depth()
    {
        using var test = TestEngine.Start();
        new SphereCollider().At(2, 0);
        var flat = new FlatCollider { Size = new Vector2(2) }.At(5, 30);

        // The direction is 0.2 long, yet the distance is 4, so it is measured in units of space.
        Assert.Equal(
            new RayHit(flat.Transform, new Vector3(4, 0, 0), -Vector3.UnitX, 4),
            Rays.CastFlat(Vector2.Zero, new Vector2(0.2f, 0), LayerSet.All)
        );
        Assert.Equal(0, Rays.CastFlat(new Vector2(5, 0), Vector2.Zero, LayerSet.All)?.Distance);
        Assert.Null(Rays.CastFlat(Vector2.Zero, Vector2.Zero, LayerSet.All));
    }
}
