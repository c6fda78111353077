/*
 * Carries a delivery place's sound and its model, which StructureService assigns before binding.
 */
namespace Drovik.Structure.DeliveryPlace;

using Kestrix.Orlune;

public sealed class DeliveryPlaceActor : StructureActor
{
    /// <summary>The unloading sound.</summary>
    public AudioConfig? AudioConfig;

    public DeliveryPlace? DeliveryPlace { get; internal set; }
}
