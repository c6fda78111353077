namespace Drovik.Player.PlayerUpgrades;

using Kestrix.Systems.Attributes;

/// <summary>The modifiers that one group of upgrades puts on the creature.</summary>
public sealed class PlayerCharacterUpgrade : Entity
{
    public PlayerCharacterUpgrade(EntityConfig modifiers) => Config = modifiers;

    public void SetLevel(UpgradeConfig upgrade, int level)
    {
        if (GetAttributeByID(upgrade.attribute) is { } modifier)
        {
            (modifier.Flat, modifier.Factor) = upgrade.GetModifierValuesForLevel(level);
        }
    }

    /// <summary>Attaches the modifiers afresh, which tells the target's listeners of their new values.</summary>
    public void ApplyTo(IAttributeSystem target)
    {
        target.RemoveModifiers(this);
        target.AddModifiers(this);
    }
}
