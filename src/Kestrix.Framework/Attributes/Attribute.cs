namespace Kestrix.Systems.Attributes;

/// <summary>One number of an entity: base values, the modifiers attached to them, and perhaps a fill level.</summary>
public sealed class Attribute
{
    public AttributeConfig? Config;
    public AttributeType Type;

    /// <summary>The base value; the option index or the flag set of an option attribute.</summary>
    public float Flat;

    /// <summary>The value is multiplied by 1 plus this plus the modifiers' factors.</summary>
    public float Factor;

    /// <summary>All must pass at the moment when this attribute is attached as a modifier.</summary>
    public List<AttributeCondition> ModifierConditions = [];
    public AttributeFlagModOperator FlagOperator;

    public Attribute() { }

    public Attribute(IAttributeSystem? parent, AttributeConfig? config) => (Parent, Config) = (parent, config);

    public event Action<Attribute>? OnAttributeModAdd;
    public event Action<Attribute>? OnAttributeModRemove;

    /// <summary>The new capacity, then the old one.</summary>
    public event Action<float, float>? OnAttributeCapacityChange;

    /// <summary>The fill level. Writing it makes no check and raises no event.</summary>
    public float Capacity { get; set; }

    /// <summary>In the order of attachment. They belong to other systems, and must not lead back here.</summary>
    public List<Attribute> Modifiers { get; } = [];

    public IAttributeSystem? Parent { get; set; }

    /// <summary>Computed at every read, without allocating.</summary>
    public float Value => AttributeFormula.ValueOf(this);

    /// <summary>Modifiers and option attributes cannot be filled or drained, whatever their rules say.</summary>
    public bool CanUseCapacity => Config is { HasCapacity: true, HasOptions: false } && Type == AttributeType.Attribute;

    public bool ModApplicationCanBeAccepted(Attribute? modifier) =>
        modifier is not null && modifier.ModifierConditions.TrueForAll(condition => condition.CanBeAppliedOn(Parent));

    /// <summary>Attaches the modifier if its conditions pass. Attached twice, it counts twice.</summary>
    public bool AddModifier(Attribute? modifier)
    {
        if (modifier is null || !ModApplicationCanBeAccepted(modifier))
        {
            return false;
        }

        Modifiers.Add(modifier);
        OnAttributeModAdd?.Invoke(modifier);
        return true;
    }

    public bool RemoveModifier(Attribute modifier)
    {
        if (!Modifiers.Remove(modifier))
        {
            return false;
        }

        OnAttributeModRemove?.Invoke(modifier);
        return true;
    }

    /// <summary>Detaches all that the system owns, and only then reports each.</summary>
    public void RemoveModifiers(IAttributeSystem system)
    {
        Predicate<Attribute> isOwned = modifier => ReferenceEquals(modifier.Parent, system);
        var removed = Modifiers.FindAll(isOwned);
        Modifiers.RemoveAll(isOwned);
        removed.ForEach(modifier => OnAttributeModRemove?.Invoke(modifier));
    }

    /// <summary>All or nothing: refused when it would pass the value, unless the rules allow that.</summary>
    public bool CapacityAdd(float amount) =>
        TryChangeCapacity(amount, isOutOfBounds: Config is { AllowExceedCapacity: false } && Capacity + amount > Value);

    /// <summary>All or nothing: refused when it would fall below the lowest capacity.</summary>
    public bool CapacityRemove(float amount) =>
        TryChangeCapacity(-amount, isOutOfBounds: Capacity - amount < Config?.MinCapacity);

    /// <summary>Sets the fill to exactly this, whatever the bounds, and announces the change.</summary>
    public void CapacitySet(float capacity)
    {
        (var oldCapacity, Capacity) = (Capacity, capacity);
        OnAttributeCapacityChange?.Invoke(capacity, oldCapacity);
    }

    /// <summary>A copy without modifiers or subscribers, by default for the same parent.</summary>
    public Attribute Clone(IAttributeSystem? parent)
    {
        var clone = new Attribute(parent ?? Parent, Config)
        {
            Type = Type,
            Flat = Flat,
            Factor = Factor,
            Capacity = Capacity,
            FlagOperator = FlagOperator,
        };
        foreach (var condition in ModifierConditions)
        {
            clone.ModifierConditions.Add(condition.Clone());
        }

        return clone;
    }

    private bool TryChangeCapacity(float change, bool isOutOfBounds)
    {
        if (!CanUseCapacity || isOutOfBounds)
        {
            return false;
        }

        Capacity += change;
        OnAttributeCapacityChange?.Invoke(Capacity, Capacity - change);
        return true;
    }
}
