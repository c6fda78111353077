namespace Drovik.Testing;

/// <summary>The game did not let the player do what was asked.</summary>
public sealed class PlaytestException(string message) : Exception(message);
