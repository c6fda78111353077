/*
 * Hooks counters onto the events of a booted game, all feeding the one tally that outlives
 * restarts. Watch calls it once per boot, after the HUD is up; a second call within the same run
 * would count everything twice, as nothing here unsubscribes.
 */
namespace Drovik.Testing.Monkey;

using Drovik.Ads;
using Drovik.Core;
using Drovik.Player.PlayerPowerUps;
using Drovik.Player.PlayerUpgrades;
using Drovik.Quest;
using Drovik.Structure.Registry;
using Kestrix.Systems.ScreenFlow;

/// <summary>Counts how deep into the game the antics have reached.</summary>
internal static class Sightings
{
    /// <summary>For the current run, once its boot has ended.</summary>
    public static void CountInto(Tally tally, HeadlessGame game)
    {
        ScreenFlow.Instance?.OnPopupOpen += (_, popup) => tally.Count("Popups opened", popup.AssetName);

        game.Creature.OnNpcKilled += _ => Saw("people eaten");
        game.Player.OnLevelUp += _ => Saw("levels gained");
        game.Service<IStructureService>().OnCargoDelivered += _ => Saw("deliveries");
        // Only the farms registered at this moment are hooked, so one added later in the run goes
        // uncounted.
        game.Service<IStructureService>()
            .ResourceFarms.ForEach(farm => farm.OnResourceFarmCollect += (_, _) => Saw("farm collections"));
        game.Service<IUpgradeService>().OnBuyUpgradeByName += (_, _) => Saw("upgrades bought");
        game.Service<IUpgradeService>().OnBuyUpgradeRankedByEntityId += (_, _) => Saw("ranks bought");
        game.Service<IPowerUpService>().OnPowerUpApplied += _ => Saw("power-ups bought");
        game.Service<IQuestSystem>().OnQuestAccepted += (_, _) => Saw("quests accepted");
        game.Service<IQuestSystem>().OnQuestCollected += (_, _) => Saw("quests collected");
        game.Service<IIAPService>().OnPurchaseSuccess += _ => Saw("purchases delivered");
        // The reason is part of the name, which gives each kind of failure its own line in the
        // printout.
        game.Service<IIAPService>().OnPurchaseFailure += (_, reason) => Saw($"purchases failed: {reason}");
        game.Service<IAdOfferService>().OnRewardGranted += (_, _) => Saw("ad rewards");
        game.Sandbox.Ads.Hidden += _ => Saw("ads shown");

        // Shares its heading with the starting level that MonkeyRun counts, so both print in one
        // section.
        void Saw(string what) => tally.Count("The game", what);
    }
}
