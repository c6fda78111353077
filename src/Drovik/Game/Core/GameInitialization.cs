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

    /// <summary>Runs the action when the boot ends, or at once if it has ended.</summary>
    public static void WhenInitialized(Action action)
    {
        if (Instance is { IsInitialized: false } boot)
        {
            boot.OnInitialize += action;
        }
        else
        {
            action();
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
    }
}
