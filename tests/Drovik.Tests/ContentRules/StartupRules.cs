/*
 * Checks the boot sequence in two stages. The dependency graph is examined first, and a breach
 * there ends the run, since the later checks restart the game and depend on that graph. After that
 * come the settings, the state of the screen after a normal boot, and a trial of each step with
 * only its prerequisites booted. The trials shorten the step list that the boot reads, so steps
 * are passed around by asset name and fetched again after each restart.
 */
namespace Drovik.Tests.ContentRules;

using Drovik.Ads;
using Drovik.Core;
using Drovik.Core.Initialization;
using Drovik.UI.Screen;
using Kestrix.Sandbox;

public sealed class StartupRules : ContentRule
{
    private const int StorePatienceSeconds = 10;

    private static readonly string[] Extras = ["Analytics", "Notification", "Social"];

    /// <summary>
    /// Looked up again on each access, and Single throws unless exactly one listing exists.
    /// KeepOnlyPrerequisites edits the list that this returns.
    /// </summary>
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
                .. Steps.ConvertAll(step => step.AssetName).SelectMany(step => BreachesWhenAlone(game, step)),
            ];
    }

    private static IEnumerable<string> SettingBreaches() =>
        [
            .. Each<StructureServiceInitStep>(
                step => Prerequisites(step).OfType<UpgradeServiceInitStep>().Any(),
                "does not wait for the upgrades"
            ),
            .. Each(Steps, step => IsExtra(step) || !Prerequisites(step).Any(IsExtra), "makes play wait on an extra"),
            .. Each<IAPServiceInitStep>(step => step.TimeOut > StorePatienceSeconds, "times out before the store does"),
            .. Each<AdUnitIdsConfig>(ids => ids.GetAdUnitId().Length > 0, "has no ad unit"),
        ];

    private static IEnumerable<string> LateHud(HeadlessGame game)
    {
        // The restart comes first so that the lookup sees the screen as a full, unshortened boot
        // leaves it.
        game.Restart();
        return Each(["GameUI"], _ => Scene.Find<GameUIScreen>() is not null, "is not shown when the boot ends");
    }

    /// <summary>Runs the step after nothing but its prerequisites, with every outside service silent.</summary>
    private static List<string> BreachesWhenAlone(HeadlessGame game, string stepName)
    {
        // Hooked up for one restart only; left in place, it would cut the step list of the next
        // trial down to this step's prerequisites.
        game.Preparing += KeepOnlyPrerequisites;
        game.Restart();
        game.Preparing -= KeepOnlyPrerequisites;
        Silence(game.Sandbox);

        List<string> misses = [];
        // Subscribed after the boot, so that misses logged while the prerequisites start are not
        // blamed on this step.
        Log.Written += NoteMiss;
        var task = Step().OrchestrableTask();
        // A step still pending after this second passes only if it has a positive time-out.
        game.Run(1);
        return
        [
            .. misses,
            .. Each([Step()], step => task.IsCompleted || step.TimeOut > 0, "waits on a service without a time-out"),
        ];

        InitStepConfig Step() => game.Asset<InitStepConfig>(stepName);

        // Also removes the step itself, because it is not among its own prerequisites; the trial
        // then starts it by hand.
        void KeepOnlyPrerequisites() => Steps.RemoveAll(other => !Prerequisites(Step()).Contains(other));

        void NoteMiss(LogEntry entry)
        {
            if (entry.Text.Contains("Failed to get service"))
            {
                misses.Add($"{stepName}: {entry.Text}");
            }
        }
    }

    private static void Silence(LocalServices sandbox)
    {
        var services = typeof(LocalServices).GetProperties().Select(property => property.GetValue(sandbox));
        foreach (var standIn in services.OfType<StandIn>())
        {
            standIn.Fault = Fault.Silent;
        }
    }

    private static bool IsExtra(InitStepConfig step) => Extras.Any(step.GetType().Name.Contains);

    /// <summary>
    /// Walks the dependencies breadth first, with the list serving as both queue and result. If A
    /// needs B and B needs C, the list grows from [B] to [B, C]. Except keeps steps already found
    /// from being added again, so a cycle ends the loop and shows up as a step among its own
    /// prerequisites.
    /// </summary>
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
