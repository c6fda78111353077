/*
 * Sets the creature or a point at chosen places to check two things about structures: that the
 * widget of a nearby one is there right after a start, and which delivery place counts as the
 * closest.
 */
namespace Drovik.Tests.Progression;

using Drovik.Structure;
using Drovik.Structure.Registry;

public sealed class StructureTests
{
    [Theory]
    [InlineData("HarbourShop")]
    [InlineData("MeatFarm")]
    [InlineData("FisherQuestGiver")]
    [InlineData("GardenGate")]
    public void A_game_that_was_quit_beside_a_structure_starts_with_its_widget(string id)
    {
        using var game = Scenario.Deserted(Gates.GardenLevel);
        game.JumpTo(game.Structure<StructureActor>(id).Position - 4 * Vector3.UnitZ);

        // The creature starts where it was left, so the widget has to appear without any approach.
        game.Restart();
        game.Run(0.5);
        Assert.NotNull(game.WidgetOver(game.Structure<StructureActor>(id)));

        game.JumpTo(game.HomeNest.Position);
        Assert.Null(game.WidgetOver(game.Structure<StructureActor>(id)));
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.51f, 1)]
    public void The_closest_delivery_place_is_the_first_of_equals(float wayToSecond, int expected)
    {
        using var game = Scenario.Deserted();
        var structures = game.Service<IStructureService>();
        var places = structures.DeliveryPlaces;

        // At 0.5 the point is equally far from both places and the first in the list wins; at 0.51
        // the second is nearer.
        var point = Vector3.Lerp(places[0].Actor.Position, places[1].Actor.Position, wayToSecond);

        Assert.Same(places[expected], structures.GetClosestDeliveryPlaceFromPoint(point));
    }
}
