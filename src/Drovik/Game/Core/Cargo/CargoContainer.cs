namespace Drovik.Core;

/// <summary>What one eaten NPC left, and the room that it takes.</summary>
public sealed class CargoContainer(float weight, IInventory inventory)
{
    public CargoContainer(float weight)
        : this(weight, new Inventory()) { }

    public float Weight => weight;

    public IInventory Inventory => inventory;
}
