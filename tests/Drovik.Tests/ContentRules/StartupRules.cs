namespace Drovik.Tests.ContentRules;

using Drovik.Ads;
using Drovik.Core;
using Drovik.Core.Initialization;
using Drovik.UI.Screen;

public sealed class StartupRules : ContentRule
{
    private const int StorePatienceSeconds = 10;

    private static readonly string[] Extras = ["Analytics", "Notification", "Social"];

    private static List<InitStepConfig> Steps => All<InitStepListingConfig>().Single().Configs;

    public override IEnumerable<string> FindBreaches(HeadlessGame game)
    {
        List<string> graphBreaches =
        [
            .. Each(Steps, step => !Prerequisites(step).Contains(step), "depends on itself"),
            .. Each(Steps, step => step.StepDependencies.All(Steps.Contains), "depends on a step that is not listed"),
        ];

        // A broken graph cannot be booted.
        return graphBreaches.Count > 0
            ? graphBreaches
            :
            [
                .. SettingBreaches(),
                .. LateHud(game),
                .. Steps.ConvertAll(step => step.AssetName).SelectMany(step => UncoveredFetches(game, step)),
            ];
    }

    private static IEnumerable<string> SettingBreaches() =>
        [
            .. Each<StructureServiceInitStep>(
                step => Prerequisites(step).OfType<UpgradeServiceInitStep>().Any(),
                "does not wait for the upgrades"
            ),
            .. Each(Steps, step => IsExtra(step) || !Prerequisites(step).Any(IsExtra), "makes play wait on an extra"),
            .. Each<CloudServicesInitStep>(step => step.TimeOut > 0, "has no time-out"),
            .. Each<AdMediationInitStep>(step => step.TimeOut > 0, "has no time-out"),
            .. Each<IAPServiceInitStep>(step => step.TimeOut > StorePatienceSeconds, "times out before the store does"),
            .. Each<AdUnitIdsConfig>(ids => ids.GetAdUnitId().Length > 0, "has no ad unit"),
        ];

    private static IEnumerable<string> LateHud(HeadlessGame game)
    {
        game.Restart();
        return Each(["GameUI"], _ => Scene.Find<GameUIScreen>() is not null, "is not shown when the boot ends");
    }

    /// <summary>Boots the step with nothing but its prerequisites, and lists the services that it then misses.</summary>
    private static List<string> UncoveredFetches(HeadlessGame game, string stepName)
    {
        List<string> misses = [];
        game.Preparing += KeepOnlyPrerequisites;
        game.Restart();
        game.Preparing -= KeepOnlyPrerequisites;
        return [.. misses];

        void KeepOnlyPrerequisites()
        {
            var step = game.Asset<InitStepConfig>(stepName);
            Steps.RemoveAll(other => other != step && !Prerequisites(step).Contains(other));
            Log.Written += NoteMiss;
        }

        void NoteMiss(LogEntry entry)
        {
            if (entry.Text.Contains("Failed to get service"))
            {
                misses.Add($"{stepName}: {entry.Text}");
            }
        }
    }

    private static bool IsExtra(InitStepConfig step) => Extras.Any(step.GetType().Name.Contains);

    private static List<InitStepConfig> Prerequisites(InitStepConfig step)
    {
        List<InitStepConfig> found = [.. step.StepDependencies];
        for (var i = 0; i < found.Count; i++)
        {
            found.AddRange([.. found[i].StepDependencies.Except(found)]);
        }

        return found;
    }
}
