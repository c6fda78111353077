namespace Drovik.Core;

using Kestrix;
using Kestrix.Systems.Maestro;

/// <summary>Boots the game: crash reporting first, then the start-up steps in dependency order.</summary>
public sealed class GameInitialization : SingletonBehaviour<GameInitialization>
{
    public Initialization.InitStepListingConfig InitStepListing = null!;

    /// <summary>Raised when <see cref="Maestro"/> exists, before any step is added to it.</summary>
    public event Action? OnInitializationStarted;

    /// <summary>Raised once when the run has ended, even when a step failed.</summary>
    public event Action? OnInitialize;

    public Maestro? Maestro { get; private set; }

    public bool IsInitialized { get; private set; }

    private event Action? onSettled;

    private bool isSettled;

    /// <summary>
    /// Runs the action when the boot ends, or at once if it has ended. A run that a failure ended early leaves steps
    /// still building their services; a caller that comes meanwhile waits for them, so that what it announces finds
    /// the screens that listen to it.
    /// </summary>
    public static void WhenInitialized(Action action)
    {
        switch (Instance)
        {
            case { IsInitialized: false } boot:
                boot.OnInitialize += action;
                break;
            case { isSettled: false } boot:
                boot.onSettled += action;
                break;
            default:
                action();
                break;
        }
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        Boot().Forget();
    }

    private async Task Boot()
    {
        Log.Info("[GameInitialization] -> Start initializing");

        var crashReporting = new CrashReportingService();
        await crashReporting.Initialize();
        ServiceLocator.Register<ICrashReportingService>(crashReporting);

        Maestro = new Maestro();
        Guard.Raise(OnInitializationStarted);
        foreach (var step in InitStepListing.Configs)
        {
            Maestro.AddWithDependency([step]);
        }

        await Maestro.Start();

        Log.Info("[GameInitialization] -> Finished");
        IsInitialized = true;
        Guard.Raise(OnInitialize);

        // A step starts as soon as the one before it completes, so between frames a step that has still to build its
        // service is running, or waits for a step that is.
        while (Maestro.Tree.Find(branch => branch.IsRunning) is not null)
        {
            await Wait.NextFrame;
        }

        isSettled = true;
        Guard.Raise(onSettled);
    }
}
