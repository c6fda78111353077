namespace Drovik.Core;

public delegate void CargoChangeHandler(float oldWeight, float newWeight);

/// <summary>A weight-limited load of containers.</summary>
public interface ICargo
{
    /// <summary>Raised by every addition that succeeds and by every removal, even one that takes nothing.</summary>
    event CargoChangeHandler? OnCargoChange;

    float MaxWeight { get; }

    /// <summary>Negative when the limit has dropped below the load.</summary>
    float AvailableWeight { get; }

    float CurrentWeight { get; }

    /// <summary>A copy of the list.</summary>
    List<CargoContainer> Containers { get; }

    /// <summary>The containers themselves, lightest first, which change with the cargo.</summary>
    IReadOnlyList<CargoContainer> Held { get; }

    bool Add(float weight, IInventory? inventory);

    /// <summary>Takes all the containers, emptying the list, or none of them.</summary>
    bool Add(List<CargoContainer> containersToAdd);

    /// <summary>Takes containers from the light end until the next one would pass the maximum.</summary>
    List<CargoContainer> Remove(float maxWeightToExtract);

    /// <summary>Hands over as much as the other cargo has room for.</summary>
    void TransferWhenPossibleTo(Cargo targetCargo);

    void TransferAllTo(IInventory inventory);

    List<CargoContainer> RemoveAll();
}
