namespace Drovik.Quest;

using Drovik.Structure;

public sealed class QuestGiverActor : StructureActor
{
    public QuestGiverConfig Config = null!;

    /// <summary>Shown when the quest is on offer at start-up. A level gained later does not bring it out.</summary>
    public SceneObject QuestMark = null!;

    public QuestGiver? QuestGiver { get; internal set; }
}
