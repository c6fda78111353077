namespace Drovik.Persistence;

using Kestrix;
using Kestrix.Engine.Storage;
using Kestrix.Engine.UI;

public sealed class PersistenceService : IPersistenceService
{
    private readonly List<IPersistentObject> persistentObjects = [];
    private readonly PersistenceConfig config;
    private readonly ILifecycleFacade? lifecycleFacade;
    private readonly string filePath;
    private readonly ISaveStorage storage;
    private readonly SaveSchedule? schedule;
    private bool isWriting;
    private bool isWriteRequested;
    private Task<bool> writing = Task.FromResult(true);
    private SaveLimits? limits;

    // The document of the last write that succeeded: it holds the revision and the time that the record still holds.
    private string? written;

    // While above 0, a change is being made that no write may cut in two.
    private int changing;
    private bool isPutOff;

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
        schedule = lifecycleFacade is null ? null : new SaveSchedule(this, lifecycleFacade);

        ConsoleCommands.Add("saveall", "Save all objcts to the disk", SaveAll);
        ConsoleCommands.Add("save", "Write save game to disk", Save);
        ConsoleCommands.Add("load", "Load the game from disk", Load);
    }

    public bool Verbose { get; set; }

    public GamePersistence GamePersistence { get; private set; } = new();

    public SaveTrouble? Trouble { get; private set; }

    public event Action? TroubleChanged;

    // What the content allows, which the save obeys both ways.
    private SaveLimits Limits => limits ??= SaveLimits.FromContent();

    public void Register(IPersistentObject persistentObject) => persistentObjects.Add(persistentObject);

    public void SaveAll()
    {
        CollectState();
        Write(isLastChance: false, isCollected: true).Forget();
    }

    public bool SaveAllNow()
    {
        CollectState();
        return Write(isLastChance: true, isCollected: true) is { IsCompletedSuccessfully: true, Result: true };
    }

    /// <summary>As <see cref="SaveAll"/>, but writes nothing when the record would be written as it was last time.</summary>
    public void SaveAllIfChanged()
    {
        CollectState();
        if (written is null || SaveDocument.Write(GamePersistence, config.Settings.HumanReadable) != written)
        {
            Write(isLastChance: false, isCollected: true).Forget();
        }
    }

    public void Whole(Action change)
    {
        changing++;
        try
        {
            change();
        }
        finally
        {
            if (--changing == 0 && isPutOff)
            {
                isPutOff = false;
                SaveAll();
            }
        }
    }

    public void Save() => SaveToDiskAsync().Forget();

    public void Load() => LoadFromDiskAsync().Forget();

    public Task SaveToDiskAsync() => Write(isLastChance: false, isCollected: false);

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
                GamePersistence = SaveDocument.Read(document, Limits);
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
            Report(new SaveTrouble(IsUnreadable: true, filePath, exception.Message));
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
        schedule?.Dispose();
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

    /// <summary>
    /// Writes one moment of the game: the state of every registered object, collected just before the record is
    /// serialised. A request made while a write runs is not dropped: all such requests become one more write, of the
    /// state at its start, once the current one has ended; they get the task of that whole run of writes.
    /// </summary>
    /// <param name="isLastChance">No frame may follow, so the write blocks, and does not give way to another.</param>
    /// <param name="isCollected">The caller has just collected the state, so the first write need not.</param>
    private Task<bool> Write(bool isLastChance, bool isCollected)
    {
        LogVerbose($"Trying to save game at path {filePath}");
        if (isLoading)
        {
            return Task.FromResult(false);
        }

        if (changing > 0 && !isLastChance)
        {
            isPutOff = true;
            return writing;
        }

        if (isWriting && !isLastChance)
        {
            isWriteRequested = true;
            return writing;
        }

        var wasWriting = isWriting;
        isWriting = true;
        var run = WriteWhileRequested(isLastChance, isCollected);
        if (run.IsCompleted)
        {
            isWriting = wasWriting;
        }
        else
        {
            writing = run;
        }

        return run;
    }

    private async Task<bool> WriteWhileRequested(bool isLastChance, bool isCollected)
    {
        try
        {
            bool isWritten;
            do
            {
                isWriteRequested = false;
                if (!isCollected)
                {
                    CollectState();
                }

                isCollected = false;
                isWritten = await WriteOnce(isLastChance);
            } while (isWriteRequested && !isLastChance);

            return isWritten;
        }
        finally
        {
            if (!isLastChance)
            {
                isWriting = false;
            }
        }
    }

    private async Task<bool> WriteOnce(bool isLastChance)
    {
        // It stops at the highest count rather than wrap below zero, where the next start would refuse it.
        if (GamePersistence.Revision < int.MaxValue)
        {
            GamePersistence.Revision++;
        }

        GamePersistence.Timestamp = Time.DeviceUtcNow;
        SaveRanges.KeepTimes(GamePersistence);
        try
        {
            // A document that the next start would refuse is not written: the last good save stays.
            var document = SaveDocument.Write(GamePersistence, config.Settings.HumanReadable, Limits);
            if (isLastChance)
            {
                storage.WriteNow(document);
            }
            else
            {
                await storage.Write(document);
            }

            written = document;
            LogVerbose($"Game saved to path {filePath}");
            if (Trouble is not null)
            {
                Log.Info($"The game is saved again at {filePath}");
                Report(null);
            }

            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);

            // The log is on the same disk, and may be refused too.
            if (Trouble is null)
            {
                Console.Error.WriteLine($"The game cannot be saved at {filePath}: {exception.Message}");
            }

            Report(
                new SaveTrouble(IsUnreadable: false, filePath, exception.Message)
                {
                    IsFolderLost = exception is DataFolderLostException,
                }
            );
            return false;
        }
    }

    private void Report(SaveTrouble? trouble)
    {
        var isNew = (Trouble is null) != (trouble is null) || Trouble?.IsFolderLost != trouble?.IsFolderLost;
        Trouble = trouble;
        if (isNew)
        {
            TroubleChanged?.Invoke();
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
