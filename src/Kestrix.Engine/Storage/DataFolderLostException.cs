namespace Kestrix.Engine.Storage;

/// <summary>
/// A write refused because the data folder is no longer the one this copy of the game locked (see
/// <see cref="DataFolderClaim"/>). Like any disk failure it leaves the file as it was.
/// </summary>
public sealed class DataFolderLostException(string message) : IOException(message);
