namespace Drovik.UI.Screen;

using Drovik.Core.Initialization;
using Kestrix.Systems.ScreenFlow;

/// <summary>Shows the first screen. The request is not queued, so the navigation must be idle.</summary>
public sealed class ScreenFlowInitStep : InitStepConfig
{
    public ScreenConfig StartScreen = null!;

    public override async Task OrchestrableTask()
    {
        ScreenFlow.Instance?.SendTrigger(StartScreen);
        await Wait.NextFrame;
    }
}
