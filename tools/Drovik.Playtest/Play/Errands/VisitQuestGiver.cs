/*
 * Looks up the active quest of each giver in reach: a completed one is collected first, and a new
 * one is sought only when none of them has any.
 */
namespace Drovik.Playtest.Play.Errands;

using Drovik.Quest;
using Drovik.UI.Popup;

/// <summary>Collects the reward of a finished quest, or takes a new one when none is under way.</summary>
public sealed class VisitQuestGiver(HeadlessGame game, Hands hands, Legs legs) : IErrand
{
    private readonly IQuestSystem quests = game.Service<IQuestSystem>();

    public bool TryRun()
    {
        var givers = Scene.FindAll<QuestGiverActor>().FindAll(game.CanReach);
        if (givers.Find(giver => QuestOf(giver) is { IsCompleted: true }) is { } debtor)
        {
            // No Close follows; if the popup stays up, the next walk or press outside it closes
            // it.
            hands.Press(Visit(debtor).CollectButton);
            return true;
        }

        // With no giver in reach TrueForAll still holds, and the null from MinBy ends the try.
        if (givers.TrueForAll(giver => QuestOf(giver) is null) && givers.MinBy(game.WayTo) is { } nearest)
        {
            hands.Close(Visit(nearest));
            return true;
        }

        return false;
    }

    private UIQuestPopup Visit(QuestGiverActor giver) => hands.Open<UIQuestPopup>(legs.Approach(giver));

    private Quest? QuestOf(QuestGiverActor giver) =>
        quests.TryGetActiveQuestFor(giver.Config.QuestConfig, out var quest) ? quest : null;
}
