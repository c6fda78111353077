namespace Drovik.Persistence;

using Drovik.Player.PlayerPowerUps;
using Drovik.Player.PlayerResources;
using Drovik.Quest;

public interface IPlayerPersistence : IDisposable;

public sealed class PlayerPersistence : IPlayerPersistence
{
    /// <summary>The total; the level follows from it.</summary>
    public float Experience { get; set; }

    /// <summary>Positive infinity marks an infinite resource.</summary>
    public Dictionary<PlayerResourceName, float> Inventory { get; set; } = [];

    public PlayerCharacterPersistence PlayerCharacter { get; set; } = new();

    /// <summary>The rank index of each farm and world shop, by its id.</summary>
    public Dictionary<string, int> UpgradesRanks { get; set; } = [];

    /// <summary>Accepted and not yet collected.</summary>
    public List<Quest> ActiveQuests { get; set; } = [];

    public List<QuestName> CompletedQuestNames { get; set; } = [];

    public Dictionary<PowerUpName, int> PowerUps { get; set; } = [];

    public bool TutorialCompleted { get; set; }

    public int CurrentTutorialStepIndex { get; set; }

    public void Dispose() { }
}
