namespace Drovik.Persistence;

using Kestrix.Engine.Storage;

/// <summary>Keeps reading and writing the save file off the frame.</summary>
internal sealed class BackgroundFileSaveStorage(string path) : FileSaveStorage(path)
{
    private Task writing = Task.CompletedTask;

    public override async Task<string?> Read()
    {
        Log.Info($"Trying to load save game at path {FilePath}");
        EnsureFolder();
        if (!File.Exists(FilePath) && !Directory.Exists(FilePath))
        {
            Log.Info($"File doesnt exists: {FilePath}");
            return null;
        }

        Log.Info($"File exists: {FilePath}");
        return await Task.Run(ReadNow);
    }

    public override Task Write(string document)
    {
        EnsureFolder();
        return writing = Task.Run(() => DataFile.WriteText(FilePath, document, SaveDocument.MostBytes));
    }

    public override void WriteNow(string document)
    {
        // The older document must land first. If it fails, that is for whoever awaits it to report.
        Task.WaitAny(writing);
        base.WriteNow(document);
    }
}
