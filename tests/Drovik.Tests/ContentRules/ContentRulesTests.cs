/*
 * Runs each content rule on the shipped content, where it must find nothing, and then runs rules
 * on content spoilt on purpose, where they must name the culprits. Both ways go through
 * FindBreaches, which launches a game in a temporary folder, applies the spoiling action and
 * collects the rule's lines. AssertReported compares only the part of a line before the colon, so
 * a rule's wording can change freely but the names it reports cannot.
 */
namespace Drovik.Tests.ContentRules;

using Drovik.Ads;
using Drovik.Core;
using Drovik.Core.Initialization;
using Drovik.Core.Spawner;
using Drovik.Entities.Npc;
using Drovik.Player;
using Drovik.Player.PlayerPowerUps;
using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Drovik.Store;
using Drovik.Store.TimedOffer;
using Drovik.Store.UniqueOffer;
using Drovik.Structure.Gate;
using Drovik.UI.Popup.Controllers;
using Kestrix.Engine.Content;
using Kestrix.Engine.Localization;
using Kestrix.Engine.Physics;
using Kestrix.Systems.Attributes;
using Kestrix.Systems.ScreenFlow;
using static Drovik.Store.PurchaseConfig;

public sealed class ContentRulesTests
{
    /// <summary>
    /// Activator needs a public parameterless constructor, and an abstract subclass would be picked
    /// up here and then fail to be created.
    /// </summary>
    public static TheoryData<Type> Rules =>
        [.. typeof(ContentRule).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ContentRule)))];

    [Theory]
    [MemberData(nameof(Rules))]
    public void The_shipped_content_keeps_the_rules(Type rule)
    {
        var breaches = FindBreaches((ContentRule)Activator.CreateInstance(rule)!, _ => { });

        Assert.True(breaches.Count == 0, string.Join('\n', breaches));
    }

    /// <summary>
    /// The new dependency closes a loop because PlayerStep in turn waits, directly or through other
    /// steps, for PersistenceStep.
    /// </summary>
    [Fact]
    public void A_cycle_of_steps_is_reported() =>
        AssertReported<StartupRules>(
            _ => Step("PersistenceStep").StepDependencies = [Step("PlayerStep")],
            "PlayerStep"
        );

    /// <summary>
    /// Time-outs count as wrong in both directions: the 10 given to PurchasingStep must be
    /// reported, and so must the 0 given to four other steps.
    /// </summary>
    [Fact]
    public void Steps_that_start_too_early_or_could_wait_for_ever_are_reported() =>
        AssertReported<StartupRules>(
            _ =>
            {
                Step("GateStep").StepDependencies = [];
                Step("StructureStep").StepDependencies = [Step("ClockStep"), Step("NpcStep"), Step("QuestStep")];
                Step("PurchasingStep").TimeOut = 10;
                Step("OnlineStep").TimeOut = Step("AdMediationStep").TimeOut = 0;
                Step("AnalyticsStep").TimeOut = Step("NotificationsStep").TimeOut = 0;
                Step("TutorialStep").StepDependencies = [Step("PlayerStep"), Step("SocialStep")];
            },
            "GateStep",
            "StructureStep",
            "PurchasingStep",
            "OnlineStep",
            "AdMediationStep",
            "AnalyticsStep",
            "NotificationsStep",
            "TutorialStep"
        );

    [Fact]
    public void Broken_levels_are_reported() =>
        AssertReported<LevelRules>(
            game =>
            {
                // The thresholds start at 0 and must rise strictly, so a fourth one of 1 falls
                // behind those before it.
                game.Asset<LevelUpConfig>("Levels").LevelsRequiredXp[3] = 1;
                // The missing offer is reported under "Level 7" and not under an asset's name,
                // because the rule compares level numbers.
                ContentLibrary.All<AdOfferServiceConfig>().Single().AdOffers.RemoveAll(offer => offer.Level == 7);
            },
            "Levels",
            "Level 7"
        );

    [Fact]
    public void Broken_attributes_are_reported() =>
        AssertReported<AttributeRules>(
            game =>
            {
                var weight = game.Asset<AttributeConfig>("NpcWeight");
                // A weight of 1000 is more than the first cargo holds, so Guard breaks the rule
                // that each bot must fit.
                game.Asset<NpcConfig>("Guard").AttributeSystem.GetAttributeByID(weight)!.Flat = 1000;
                game.Asset<UpgradeConfig>("Turbo").UpgradeProgressions[0].Flat = 0.5f;
                // MainHP now raises the same attribute as another upgrade of its group, so the
                // group MainUpgrades is reported and not the upgrade.
                game.Asset<UpgradeConfig>("MainHP").attribute = game.Asset<AttributeConfig>("MoveSpeed");
                // The group taken out of the step's list still exists as an asset, which is how
                // the rule notices that ShopRank1 is unlisted.
                game.Asset<UpgradeServiceInitStep>("UpgradeStep").PlayerUpgradeGroupConfigs.RemoveAt(1);
            },
            "Guard",
            "Turbo",
            "MainUpgrades",
            "ShopRank1"
        );

    /// <summary>
    /// The names expected need not be those of the assets changed: the spawner configs altered here
    /// come back under names such as "Picnic" and "OldTownNest".
    /// </summary>
    [Fact]
    public void A_broken_world_is_reported() =>
        AssertReported<WorldRules>(
            game =>
            {
                game.Structure<Spawner>("QuayFishers").Position = new Vector3(92, 0, -34);
                game.Structure<Spawner>("EastFishers").Id = "NorthSailors";
                game.Structure<GateActor>("GardenGate").AreaChecker!.Get<BoxCollider>()!.Size = new Vector3(10);
                game.Asset<SpawnerConfig>("PicnickerSpawner").MaxNpcs = 2;
                game.Asset<SpawnerConfig>("BakerSpawner").UseRealTime = true;
                game.Asset<SpawnerConfig>("GuardSpawner").UseRealTime = true;
            },
            "QuayFishers",
            "EastFishers",
            "GardenGate",
            "Picnic",
            "OldTownNest"
        );

    [Fact]
    public void A_text_that_lacks_its_arguments_is_reported() =>
        AssertReported<TextRules>(
            game =>
            {
                var turbo = game.Asset<UpgradeConfig>("Turbo");
                // The name now shows the description's text, which needs arguments that a name is
                // not given.
                turbo.upgradeName = turbo.description;
                game.Asset<UpgradeConfig>("Fridge").description = new LocalizedString("Nowhere");
            },
            "Turbo",
            "Fridge"
        );

    /// <summary>
    /// Changes to a tier's rows are expected under the tier, as in "Tier 6", and the change to
    /// MeatKeys3Row under "MeatKeysInfinite".
    /// </summary>
    [Fact]
    public void A_broken_store_is_reported() =>
        AssertReported<StoreRules>(
            game =>
            {
                StoreTables.Tiers[1].RemoveAll(row => row.StoreItem == StoreItem.Egg2);
                StoreTables.Tiers[6][0].Resources.Remove(game.Asset<PlayerResourceConfig>("TealDna"));
                // Single throws if the tier holds no such row or several, so a changed table stops
                // the test here instead of leaving the content unspoilt.
                StoreTables.Tiers[10].Single(row => row.StoreItem == StoreItem.Meat2).Payment = PaymentType.Time;
                StoreTables.Unique.First().IAPItem = PurchaseItem.BagCrystals;
                game.Asset<PurchaseConfig>("MeatKeys3Row").IsInfiniteResourcePurchase = false;
                game.Asset<PowerUpConfig>("XpPowerUp").LevelInfos[0].Costs[0].Resources = StoreTables
                    .Tiers[1][0]
                    .Resources;
            },
            "Tier 1",
            "Tier 6",
            "Tier 10",
            "BagCrystals",
            "MeatKeysInfinite",
            "XpPowerUp"
        );

    [Fact]
    public void Broken_offers_are_reported() =>
        AssertReported<OfferRules>(
            game =>
            {
                // One level now sells another product than the rest, and an offer must keep a
                // single one across its levels.
                game.Asset<SimpleTimedOfferConfig>("HuntersDeal").OfferPerLevel[6].IAPItem =
                    PurchaseItem.TimedOfferSmall;
                // 86,400 seconds is exactly one day, the smallest value that breaks the rule,
                // since the duration must be less than a day.
                game.Asset<UniqueOfferConfig>("StarterOfferConfig").DurationSeconds = 86_400;
                // A refill paid by waiting counts as undelivered, and the breach is reported under
                // the resource, RedDna, not under this row.
                game.Asset<PurchaseConfig>("RedDna1Row").Payment = PaymentType.Time;
                // The refill sold for money no longer finds a store row with its product, so
                // GreenGem is reported.
                StoreTables.Tiers[14].Remove(game.Asset<PurchaseConfig>("PileCrystalsRow"));
            },
            "HuntersDeal",
            "StarterOfferConfig",
            "RedDna",
            "GreenGem"
        );

    [Fact]
    public void Popups_that_cannot_be_stacked_are_reported() =>
        AssertReported<PopupRules>(
            game =>
            {
                game.Asset<ScreenConfig>("GameUI").AllowStackablePopups = false;
                game.Asset<PopupConfig>("Store").GoingBackgroundBehaviour = PopupGoingBackgroundBehaviour.JustHide;
            },
            "GameUI",
            "Store"
        );

    private static InitStepConfig Step(string name) => ContentLibrary.Get<InitStepConfig>(name);

    private static void AssertReported<TRule>(Action<HeadlessGame> spoil, params string[] culprits)
        where TRule : ContentRule, new()
    {
        var reported = FindBreaches(new TRule(), spoil).Select(breach => breach.Split(':')[0]);

        // Only missing culprits fail the test. Further breaches are let through, since one spoilt
        // value may break several rules.
        Assert.Empty(culprits.Except(reported));
    }

    /// <summary>
    /// The folder is declared before the game, so it is disposed of after it, when the game no
    /// longer uses its files.
    /// </summary>
    private static List<string> FindBreaches(ContentRule rule, Action<HeadlessGame> spoil)
    {
        using var folder = new TemporaryFolder();
        using var game = new HeadlessGame(folder.Path);
        game.Launch();
        spoil(game);
        // A rule may boot the game, and the action then runs again whenever Preparing is raised.
        // An action must therefore stand being run more than once.
        game.Preparing += () => spoil(game);
        // Rules may return lazy queries, so the lines are copied into a list while the game still
        // exists; a query handed out as it is would run after the disposal.
        return [.. rule.FindBreaches(game)];
    }
}
