/*
 * Pins the JSON form of a save by sending a full sample through SaveDocument.Read and Write and
 * comparing text. The first test needs the same characters back, so names, member order, number
 * forms and time forms all count. The second covers documents with members left out, which must
 * equal a new record once both are written. The sample is internal, so other tests in the assembly
 * can use it as well.
 */
namespace Drovik.Tests.Saving;

using Drovik.Persistence;
using Drovik.Player.PlayerResources;
using Drovik.Quest;

public sealed class SaveDocumentTests
{
    // Saves that players hold look like this, so any change here breaks them.
    internal const string Document = """
        {"Version":0,"Revision":4,"Timestamp":"2030-01-07T12:00:00.5Z","AnalyticsUserId":"2030-01-07T12:00:00Z",
        "Player":{"Experience":12.5,"Inventory":{"RedMeat":3.0,"MeatKey":"Infinity"},
        "PlayerCharacter":{"Position":{"X":1.0,"Y":0.0,"Z":-2.0},"Upgrades":{"MainHP":1}},"UpgradesRanks":{"Farm":2},
        "ActiveQuests":[{"QuestName":"Quest1Config","Objectives":[{"$type":"Drovik.Quest.NpcKillQuestObjective, Drovik",
        "QuestObjectiveName":"Quest1ObjectiveConfig","TargetAmount":5,"CurrentAmount":3,"IsCompleted":false,
        "TargetNpcConfigName":"Farmer"}],"PendingShowTargets":true,"IsCompleted":false}],
        "CompletedQuestNames":["NpcKillQuestConfig"],"PowerUps":{"BonusAttackPower":1},"TutorialCompleted":true,
        "CurrentTutorialStepIndex":3},"Settings":{"HapticFeedbackEnabled":false},
        "ResourceCollectionTimes":{"BlueEgg":"2030-01-06T01:02:03Z"},"SpawnerTimes":{"Garden":"2030-01-07T11:00:00Z"},
        "PendingNotifications":[{"Reschedule":true,"Scheduled":true,"Notification":{"Id":null,"Title":"Hungry",
        "Text":"Come back","Data":null,"BadgeNumber":1,"IsGroupSummary":false,"Group":null},
        "DeliveryTime":"2030-01-08T12:00:00"}],"ResourceFarmCollected":{"Farm":7.0},"ResourceFarmActive":{"Farm":true},
        "PlayerStats":{"RedMeat":30.0},"AnalyticsTriggeredOnce":{"first":true},"LastTimedOfferBuyTime":1894017600,
        "AllowRequestAppReview":false,"RequestAppReviewInterval":5,
        "ActivatedUniqueOffersEndTime":{"StarterOfferConfig":1894021200},"UnconfirmedPurchases":["5c1d0e"],
        "TimedOfferSales":{"TimedOfferAll":{"Time":1894017600,"Level":3}}}
        """;

    [Fact]
    public void A_full_document_is_written_back_as_it_was_read()
    {
        var record = SaveDocument.Read(Document);

        Assert.IsType<NpcKillQuestObjective>(record.Player.ActiveQuests[0].Objectives[0]);
        // JSON has no number for infinity, so the sample holds it as the string "Infinity", which
        // must come back as a float.
        Assert.Equal(float.PositiveInfinity, record.Player.Inventory[PlayerResourceName.MeatKey]);
        // The sample is broken over lines only for reading, while the unindented form is a single
        // line, so the line ends are dropped first. AnalyticsUserId looks like a time on purpose:
        // it must stay plain text, and the DeliveryTime without a Z must not gain one.
        Assert.Equal(Document.ReplaceLineEndings(""), SaveDocument.Write(record, isIndented: false));
    }

    /// <summary>
    /// Both records are compared as written text, which covers nested objects and lists without an
    /// equality of their own. The second case has parents that are present but empty, so defaults
    /// must also fill in below the top level.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "Player": { "PlayerCharacter": {}, "ActiveQuests": [] }, "Settings": {}, "SpawnerTimes": {} }""")]
    public void Absent_members_read_as_their_defaults(string document) =>
        Assert.Equal(
            SaveDocument.Write(new(), isIndented: true),
            SaveDocument.Write(SaveDocument.Read(document), isIndented: true)
        );
}
