/*
 * Assembles the places the creature visits, each pairing an actor and a look with a detector for
 * the creature. The detector's radius sets how near it must come, measured from the centre.
 */
namespace Drovik.Content.Templates;

using Drovik.Content.Models.People;
using Drovik.Content.Models.Structures;
using Drovik.Quest;
using Drovik.Structure.DeliveryPlace;
using Drovik.Structure.ResourceFarm;
using Drovik.Structure.WorldShop;
using Kestrix.Engine.Content;
using Kestrix.Orlune;

/// <summary>Their placements give each its id and configuration.</summary>
public static class StructureTemplates
{
    [Template]
    public static SceneObject Nest() =>
        new SceneObject("Nest")
            .With(new DeliveryPlaceActor { AudioConfig = ContentLibrary.Get<AudioConfig>("UnloadSound") })
            .Holding(NestLooks.NestModel(), Detectors.CreatureWithin(NestLooks.RimRadius));

    /// <summary>
    /// The shop's obstacle has its corners about 5 from the centre, so a radius of 8 can be reached
    /// from any side.
    /// </summary>
    [Template]
    public static SceneObject WorldShop() =>
        new SceneObject("WorldShop")
            .With(new WorldShopActor())
            .Holding(ShopLooks.ShopModel(), Detectors.CreatureWithin(8));

    [Template]
    public static SceneObject Farm() =>
        new SceneObject("Farm")
            .With(new ResourceFarmActor())
            .Holding(FarmLooks.FarmModel(), Detectors.CreatureWithin(8));

    /// <summary>
    /// The mark is captured while the children are built, so Holding must come before the actor
    /// that receives it. Here it starts visible.
    /// </summary>
    [Template]
    public static SceneObject QuestGiver() =>
        new SceneObject("QuestGiver")
            .Holding(
                QuestGiverLooks.QuestGiverModel(),
                new SceneObject("QuestMark").At(0, 3.7f, 0).Holding(QuestMarkLooks.QuestMarkModel()).As(out var mark),
                Detectors.CreatureWithin(4)
            )
            .With(new QuestGiverActor { QuestMark = mark });
}
