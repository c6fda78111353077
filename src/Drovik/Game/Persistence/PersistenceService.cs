namespace Drovik.Persistence;

using Kestrix;
using Kestrix.Engine.UI;

public sealed class PersistenceService : IPersistenceService
{
    private readonly List<IPersistentObject> persistentObjects = [];
    private readonly PersistenceConfig config;
    private readonly ILifecycleFacade? lifecycleFacade;
    private readonly string filePath;
    private readonly ISaveStorage storage;
    private bool isWriting;
    private bool hasLastWriteFailed;

    // Stays set after a failed load, so that the unreadable document is never replaced by an empty record.
    private bool isLoading;

    public PersistenceService(PersistenceConfig config, ILifecycleFacade? lifecycleFacade)
    {
        this.config = config;
        this.lifecycleFacade = lifecycleFacade;
        Verbose = config.Verbose;
        filePath = config.CurrentFilePath;
        storage = config.Settings.Strategy switch
        {
            PersistenceStrategy.Preferences => new PreferenceSaveStorage(),
            PersistenceStrategy.FileAsync => new BackgroundFileSaveStorage(filePath),
            PersistenceStrategy.FileSync => new FileSaveStorage(filePath),
            var other => throw new ArgumentException($"{other} is not a way to store the save game.", nameof(config)),
        };

        App.Quitting += OnQuitting;
        lifecycleFacade?.OnApplicationPaused += OnApplicationPaused;
        lifecycleFacade?.OnApplicationFocused += OnApplicationFocused;

        ConsoleCommands.Add("saveall", "Save all objcts to the disk", SaveAll);
        ConsoleCommands.Add("save", "Write save game to disk", Save);
        ConsoleCommands.Add("load", "Load the game from disk", Load);
    }

    public bool Verbose { get; set; }

    public GamePersistence GamePersistence { get; private set; } = new();

    public void Register(IPersistentObject persistentObject) => persistentObjects.Add(persistentObject);

    public void SaveAll()
    {
        CollectState();
        Save();
    }

    public bool SaveAllNow()
    {
        CollectState();
        return Write(isLastChance: true) is { IsCompletedSuccessfully: true, Result: true };
    }

    public void Save() => SaveToDiskAsync().Forget();

    public void Load() => LoadFromDiskAsync().Forget();

    public Task SaveToDiskAsync() => Write(isLastChance: false);

    public async Task LoadFromDiskAsync()
    {
        if (isLoading || isWriting)
        {
            return;
        }

        isLoading = true;
        try
        {
            if (await storage.Read() is { } document)
            {
                GamePersistence = SaveDocument.Read(document);
            }

            await Wait.NextFrame;
            LogVerbose($"Game loaded from path {filePath}");
            isLoading = false;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Console.Error.WriteLine(
                $"The saved game at {filePath} cannot be read, so nothing will be saved in this run: "
                    + exception.Message
            );
        }
    }

    public void ClearAllPersistence()
    {
        if (File.Exists(filePath))
        {
            File.Delete(filePath);
        }
    }

    public void Dispose()
    {
        App.Quitting -= OnQuitting;
        lifecycleFacade?.OnApplicationPaused -= OnApplicationPaused;
        lifecycleFacade?.OnApplicationFocused -= OnApplicationFocused;
    }

    private void OnQuitting() => SaveAllNow();

    private void OnApplicationPaused(bool isPaused)
    {
        if (isPaused)
        {
            SaveAllNow();
        }
        else
        {
            SaveAll();
        }
    }

    private void OnApplicationFocused(bool hasFocus) => SaveAll();

    private void CollectState() => persistentObjects.ForEach(persistentObject => persistentObject.Save());

    /// <param name="isLastChance">No frame may follow, so the write blocks, and does not give way to another.</param>
    private async Task<bool> Write(bool isLastChance)
    {
        LogVerbose($"Trying to save game at path {filePath}");
        var wasWriting = isWriting;
        if (isLoading || (wasWriting && !isLastChance))
        {
            return false;
        }

        GamePersistence.Revision++;
        GamePersistence.Timestamp = Time.DeviceUtcNow;
        isWriting = true;
        try
        {
            var document = SaveDocument.Write(GamePersistence, config.Settings.HumanReadable);
            if (isLastChance)
            {
                storage.WriteNow(document);
            }
            else
            {
                await storage.Write(document);
            }

            LogVerbose($"Game saved to path {filePath}");
            hasLastWriteFailed = false;
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);

            // The log is on the same disk, and may be refused too.
            if (!hasLastWriteFailed)
            {
                Console.Error.WriteLine($"The game cannot be saved at {filePath}: {exception.Message}");
            }

            hasLastWriteFailed = true;
            return false;
        }
        finally
        {
            isWriting = wasWriting;
        }
    }

    private void LogVerbose(string text)
    {
        if (Verbose)
        {
            Log.Info(text);
        }
    }
}
