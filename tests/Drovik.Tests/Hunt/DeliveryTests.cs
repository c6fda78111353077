/*
 * Hunts until the cargo is full, walks the creature to a start point on one of four sides of the
 * home nest, then steers it straight at the nest. The distance between the two centres at the
 * moment of unloading shows whether delivery happens at the rim.
 */
namespace Drovik.Tests.Hunt;

using Drovik.Content.Models.Structures;
using Drovik.Content.Templates;
using Drovik.Structure.Registry;

public sealed class DeliveryTests
{
    private const float Start = 9;

    /// <summary>A frame of gliding, and the frame that the detector takes to report.</summary>
    private const float Lag = 0.3f;

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-0.6f, 0.8f)]
    [InlineData(0, 1)]
    [InlineData(0.6f, 0.8f)]
    public void The_nest_unloads_as_soon_as_the_body_meets_its_woven_rim(float x, float z)
    {
        using var game = TestGame.Start();
        var nest = game.HomeNest.Transform.Position;
        var place = game.Service<IStructureService>().DeliveryPlaces.Single(place => place.Actor == game.HomeNest);
        // Each pair of x and z has length 1, so the walk starts 9 from the centre and the negated
        // pair points back at it.
        var towards = new Vector2(-x, -z);
        float? unloadedAt = null;
        game.HuntUntilCargoIsFull();
        game.WalkTo(nest + Start * new Vector3(x, 0, z), within: 0.3f);
        // An empty cargo sets the distance back to null, so the run goes on until something is
        // really delivered.
        place.OnCargoDeliver += cargo =>
            unloadedAt = cargo is [] ? null : Vector2.Distance(game.Creature.Actor.Position.XZ(), nest.XZ());

        game.RunUntil(() => unloadedAt is not null, withinSeconds: 5, play: () => Navigator.Steer(towards));

        Assert.InRange(unloadedAt!.Value, NestLooks.RimRadius + CreatureTemplates.BodyRadius - Lag, Start);
    }
}
