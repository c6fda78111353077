namespace Kestrix.Systems.Maestro;

/// <summary>A ready-made boot: runs a listing of steps when its scene starts. A game may bring its own.</summary>
public class GameInitialization : SingletonBehaviour<GameInitialization>
{
    public InitStepListingConfig InitStepListing = null!;

    public event Action? OnBeforeInitialize;

    /// <summary>The run has ended, whether or not every step succeeded.</summary>
    public event Action? OnInitialize;

    public bool IsInitialized { get; private set; }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        Initialize().Forget();
    }

    protected virtual void BeforeInitialize() { }

    protected virtual void AfterInitialize() { }

    private async Task Initialize()
    {
        BeforeInitialize();
        OnBeforeInitialize?.Invoke();

        var maestro = new Maestro();
        maestro.AddWithDependency(InitStepListing.Configs);
        await maestro.Start();

        IsInitialized = true;
        AfterInitialize();
        OnInitialize?.Invoke();
    }
}
