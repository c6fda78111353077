namespace Drovik.Core;

using Kestrix.Systems.Attributes;

/// <summary>A cargo whose limit is an attribute's value, and whose load is mirrored in that attribute's fill.</summary>
public sealed class CargoByAttribute(Attribute cargoAttribute) : Cargo
{
    public override float MaxWeight => cargoAttribute.Value;

    public override bool Add(float weight, IInventory? inventory) => Mirrored(base.Add(weight, inventory));

    public override bool Add(List<CargoContainer> containersToAdd) => Mirrored(base.Add(containersToAdd));

    public override List<CargoContainer> Remove(float maxWeightToExtract) => Mirrored(base.Remove(maxWeightToExtract));

    public override List<CargoContainer> RemoveAll() => Mirrored(base.RemoveAll());

    // The fill is set, never stepped: steps would drift through rounding, and when listeners change the load.
    private T Mirrored<T>(T outcome)
    {
        if (cargoAttribute.Capacity != CurrentWeight)
        {
            cargoAttribute.CapacitySet(CurrentWeight);
        }

        return outcome;
    }
}
