namespace Drovik.Analytics;

/// <summary>Reports the player's progress by listening to the game. Nothing is ever read back.</summary>
public interface IAnalyticsService : IDisposable;
