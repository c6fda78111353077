namespace Kestrix.Sandbox;

using Kestrix.Engine.Services;

/// <summary>Records app starts in the journal.</summary>
public sealed class LocalSocial(AnalyticsJournal journal, INetwork network) : StandIn(network), ISocial
{
    private Action<bool>? onGameShown;

    public bool IsInitialized { get; private set; }

    public void Initialize(Action onInitialized, Action<bool> onGameShown)
    {
        this.onGameShown = onGameShown;
        FinishInitializing(onInitialized).Forget();
    }

    public void RecordAppStart()
    {
        if (Works)
        {
            journal.Write("social", new() { ["name"] = "AppStart" });
        }
    }

    /// <summary>Acts as if a screen of the service came over the game, or left again.</summary>
    public void CoverGame(bool isCovered) => onGameShown?.Invoke(!isCovered);

    private async Task FinishInitializing(Action onInitialized)
    {
        IsInitialized = await Answer();
        if (IsInitialized)
        {
            onInitialized();
        }
    }
}
