/*
 * Assembles a nest that takes deliveries, with a detector reaching 3 from its centre and an
 * unloading sound looked up by name.
 */
namespace Drovik.Content.Templates;

using Drovik.Content.Models.Structures;
using Drovik.Structure.DeliveryPlace;
using Kestrix.Engine.Content;
using Kestrix.Orlune;

public static class NestTemplates
{
    [Template]
    public static SceneObject Nest() =>
        new SceneObject("Nest")
            .With(new DeliveryPlaceActor { AudioConfig = ContentLibrary.Get<AudioConfig>("UnloadSound") })
            .Holding(NestLooks.NestModel(), Detectors.CreatureWithin(3));
}
