namespace Kestrix.Desktop.Hosting;

using Kestrix.Engine.Storage;

/// <summary>
/// Keeps a second copy of the game off a data folder. The system lets go of it however the process ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream held;

    private DataFolderLock(FileStream held) => this.held = held;

    /// <summary>Creates the folder when it is missing.</summary>
    /// <exception cref="StartupException">The folder cannot be written, or is in use.</exception>
    public static DataFolderLock Acquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // Tried first, so that a plain I/O failure of the lock can only mean that someone holds it.
            using (File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose)) { }

            return new DataFolderLock(OpenExclusively(folder));
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            throw new StartupException($"The data folder {folder} cannot be written: {exception.Message}");
        }
    }

    public void Dispose() => held.Dispose();

    private static FileStream OpenExclusively(string folder)
    {
        try
        {
            return File.Open(
                Path.Combine(folder, "game.lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (IOException)
        {
            throw new StartupException($"Another copy of the game is running on the data folder {folder}.");
        }
    }
}
