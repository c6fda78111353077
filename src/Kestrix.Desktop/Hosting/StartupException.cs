namespace Kestrix.Desktop.Hosting;

/// <summary>
/// Something about this computer keeps the game from starting. The message is one line, for the player.
/// </summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
