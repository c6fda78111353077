namespace Kestrix.Engine.Services;

/// <summary>The social and attribution service.</summary>
public interface ISocial
{
    bool IsInitialized { get; }

    /// <param name="onGameShown">
    /// Called with false when a screen of the service covers the game, then with true.
    /// </param>
    void Initialize(Action onInitialized, Action<bool> onGameShown);

    void RecordAppStart();
}
