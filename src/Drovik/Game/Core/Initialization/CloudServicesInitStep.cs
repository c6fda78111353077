/*
 * Sets the frame rate before awaiting the online services, so a slow or failed connection does not
 * leave it unset.
 */
namespace Drovik.Core.Initialization;

using Kestrix.Engine.Services;

public sealed class CloudServicesInitStep : InitStepConfig
{
    private const int TargetFrameRate = 60;
    private const string EnvironmentName = "production";

    public override async Task OrchestrableTask()
    {
        App.TargetFrameRate = TargetFrameRate;
        await Outside.Services.Online.Initialize(EnvironmentName);
        await Wait.NextFrame;
    }
}
