/*
 * Holds an objective's texts, icon and target amount. Subclasses implement Create to build the
 * QuestObjective that keeps the count for one accepted quest.
 */
namespace Drovik.Quest;

using Kestrix.Engine.Localization;

public abstract class QuestObjectiveConfig : ConfigAsset
{
    public string Name = "";
    public string Desc = "";
    public LocalizedString? NameLocalized;
    public LocalizedString? DescLocalized;
    public Icon? Icon;
    public int TargetAmount;

    public abstract QuestObjective Create(QuestSystem questSystem, QuestObjectiveName name);

    public virtual void OnQuestStarted() { }

    public virtual void OnQuestCompleted() { }
}
