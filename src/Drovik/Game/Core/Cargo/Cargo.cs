/*
 * Keeps containers in a private list and sums their weights on each query, so no stored total can
 * go stale. Both Add overloads take their whole argument or refuse it with false, and Remove takes
 * from the front of the list. OnCargoChange passes listeners the old and new weight.
 * TransferWhenPossibleTo chains Remove here with Add on the other cargo.
 */
namespace Drovik.Core;

/// <summary>A weight-limited load of containers, lightest first.</summary>
public class Cargo : ICargo
{
    private readonly List<CargoContainer> containers = [];

    public event CargoChangeHandler? OnCargoChange;

    public virtual float MaxWeight { get; set; }

    public float AvailableWeight => MaxWeight - CurrentWeight;

    public float CurrentWeight => GetListWeight(containers);

    public List<CargoContainer> Containers => [.. containers];

    public IReadOnlyList<CargoContainer> Held => containers;

    public static float GetListWeight(List<CargoContainer> containers)
    {
        var total = 0f;
        foreach (var container in containers)
        {
            total += container.Weight;
        }

        return total;
    }

    public virtual bool Add(float weight, IInventory? inventory)
    {
        var oldWeight = CurrentWeight;
        // Reaching the limit exactly still fits: with a maximum of 10 and a load of 7, a weight of
        // 3 is accepted and 3.5 refused.
        var fits = MaxWeight >= oldWeight + weight;
        if (inventory is null || !fits)
        {
            return false;
        }

        containers.Add(new CargoContainer(weight, inventory));
        containers.Sort(static (a, b) => a.Weight.CompareTo(b.Weight));
        OnCargoChange?.Invoke(oldWeight, CurrentWeight);
        return true;
    }

    public virtual bool Add(List<CargoContainer> containersToAdd)
    {
        if (GetListWeight(containersToAdd) > AvailableWeight)
        {
            return false;
        }

        var oldWeight = CurrentWeight;
        containers.AddRange(containersToAdd);
        // The containers now belong to this cargo, so the caller's list is emptied to keep them
        // from being held twice.
        containersToAdd.Clear();
        OnCargoChange?.Invoke(oldWeight, CurrentWeight);
        return true;
    }

    public virtual List<CargoContainer> Remove(float maxWeightToExtract)
    {
        if (maxWeightToExtract > MaxWeight)
        {
            return RemoveAll();
        }

        var oldWeight = CurrentWeight;
        var takenWeight = 0f;
        // The running sum includes the container under test: weights 1, 2 and 4 with a maximum of
        // 5 give 1, 3 and 7, so two are taken. The list is filled here, before RemoveRange uses
        // its count.
        List<CargoContainer> taken =
        [
            .. containers.TakeWhile(container => (takenWeight += container.Weight) <= maxWeightToExtract),
        ];
        containers.RemoveRange(0, taken.Count);
        OnCargoChange?.Invoke(oldWeight, CurrentWeight);
        return taken;
    }

    public virtual List<CargoContainer> RemoveAll()
    {
        // Raised first, so that listeners can still see what is leaving. What they take is theirs.
        OnCargoChange?.Invoke(CurrentWeight, 0);

        var removed = Containers;
        containers.Clear();
        return removed;
    }

    public void TransferWhenPossibleTo(Cargo targetCargo)
    {
        var taken = Remove(targetCargo.AvailableWeight);

        // A listener may have filled the target in the meantime.
        if (!targetCargo.Add(taken) && taken.Count > 0)
        {
            // Puts a refused load back. An overfull target refuses even an empty list, since 0
            // exceeds a negative room, and the count check then skips this call.
            Add(taken);
        }
    }

    public void TransferAllTo(IInventory inventory) =>
        RemoveAll().ForEach(container => container.Inventory.TransferAllTo(inventory));
}
