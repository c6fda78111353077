namespace Drovik.Core.Initialization;

using Drovik.Core.Camera;
using Kestrix;

/// <summary>
/// Registers the scene's camera. Without one it stays silent: the steps that need it report the lack.
/// </summary>
public sealed class CameraInitStep : InitStepConfig
{
    public override async Task OrchestrableTask()
    {
        if (Scene.Find<CameraService>() is { } camera)
        {
            ServiceLocator.Register<ICameraService>(camera);
        }

        await Wait.NextFrame;
    }
}
