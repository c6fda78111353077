namespace Drovik.Persistence;

using Drovik.Player.PlayerUpgrades;

public sealed class PlayerCharacterPersistence
{
    /// <summary>Null until the creature's position is first saved.</summary>
    public SerializableVector3? Position { get; set; }

    /// <summary>The index of the last level bought of each upgrade.</summary>
    public Dictionary<UpgradeName, int> Upgrades { get; set; } = [];
}
