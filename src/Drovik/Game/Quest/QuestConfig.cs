/*
 * Holds the fixed data of a quest, and creates the running Quest from it. QuestSystem uses the
 * same object as the key to a quest's name and calls its cinematic and target acquirer, either of
 * which may be absent.
 */
namespace Drovik.Quest;

using Drovik.Player.PlayerResources;
using Kestrix.Engine.Localization;
using Kestrix.Orlune;

public sealed class QuestConfig : ConfigAsset
{
    public string Name = "";
    public string Desc = "";
    public LocalizedString NameLocalized = null!;
    public LocalizedString DescLocalized = null!;
    public Icon Icon = null!;

    /// <summary>The player's level from which the giver offers it.</summary>
    public int RequiredLevel;
    public QuestCinematic? Cinematic;
    public QuestTargetAcquirer? TargetAcquirer;
    public List<QuestObjectiveConfig> Objectives = [];
    public Dictionary<PlayerResourceConfig, float> Rewards = [];
    public AudioConfig? CompletionAudioConfig;

    public Quest Create(QuestSystem questSystem) => new(this, questSystem);
}
