/*
 * Counts the finished boot steps against the number of configured ones and shows the progress on
 * the bar. WhenStarted must run before the initialization starts, since it hooks the counting to
 * that event. The screen destroys itself when the boot is over.
 */
namespace Drovik.UI.Screen;

using Drovik.Core;
using Drovik.Core.Initialization;
using Drovik.UI.Components;
using Kestrix.Engine.UI;
using MaestroBranchBase = Kestrix.Systems.Maestro.MaestroBranchBase;

/// <summary>Covers the scene during the boot, and fills its bar by one share for each step that ends.</summary>
public sealed class UILoadingScreen : Component
{
    public Image LoadingBar = null!;

    private int finishedSteps;
    private int initializationSteps;

    protected override void WhenStarted()
    {
        LoadingBar.FillAmount = 0;
        if (GameInitialization.Instance is { } boot)
        {
            initializationSteps = boot.InitStepListing.Configs.Count;
            boot.OnInitializationStarted += () => boot.Maestro?.OnBranchFinished += Count;
        }

        GameInitialization.WhenInitialized(SceneObject.Destroy);
    }

    private void Count(MaestroBranchBase branch, bool succeeded)
    {
        // Other kinds of branch are not in the total. A failed step counts like one that
        // succeeded, so the bar still moves on.
        if (branch.OrchestrableObject is InitStepConfig)
        {
            LoadingBar.ShowProgress(++finishedSteps, initializationSteps);
        }
    }
}
