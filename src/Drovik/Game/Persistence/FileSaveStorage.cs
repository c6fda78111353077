namespace Drovik.Persistence;

using Kestrix.Engine.Storage;

/// <summary>Reads and writes the save file in blocking calls.</summary>
internal class FileSaveStorage(string path) : ISaveStorage
{
    private const string BlankPathError = "O caminho da pasta está vazio ou contém apenas espaços em branco";

    protected string FilePath => path;

    public virtual Task<string?> Read()
    {
        EnsureFolder();
        return Task.FromResult(ReadNow());
    }

    public virtual async Task Write(string document)
    {
        WriteNow(document);
        await Wait.NextFrame;
    }

    public virtual void WriteNow(string document)
    {
        EnsureFolder();
        DataFile.WriteText(path, document, SaveDocument.MostBytes);
    }

    /// <summary>
    /// Reads only a regular file, or one that a symlink leads to, and only UTF-8. The draft of a write that a crash
    /// cut short is removed first: reading comes before the run's first write.
    /// </summary>
    protected string? ReadNow()
    {
        AtomicFile.RemoveDraft(path);
        return DataFile.ReadText(path, SaveDocument.MostBytes);
    }

    protected void EnsureFolder()
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            Log.Error($"{BlankPathError}.");
        }

        var folder = Path.GetDirectoryName(path) ?? "";
        if (string.IsNullOrWhiteSpace(folder))
        {
            Log.Error($"{BlankPathError}: {folder}");
        }

        if (!Directory.Exists(folder))
        {
            Log.Info($"Save folder does not exists, creating one now. {folder}");
            Directory.CreateDirectory(folder);
        }
    }
}
