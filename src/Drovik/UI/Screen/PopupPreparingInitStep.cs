namespace Drovik.UI.Screen;

using Drovik.Core.Initialization;
using Kestrix.Systems.ScreenFlow;

/// <summary>
/// Ends once the navigation has prepared every popup behind the loading screen, so that the boot lasts until then. No
/// other step waits for it.
/// </summary>
public sealed class PopupPreparingInitStep : InitStepConfig
{
    public override async Task OrchestrableTask() =>
        await Wait.Until(() => ScreenFlow.Instance is not { IsPreparingOver: false });
}
