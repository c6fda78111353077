namespace Kestrix.Sandbox;

using System.Text.Json;
using Kestrix.Engine.Storage;

/// <summary>A stand-in's own record in the data folder. Trouble with it is logged and never reaches the game.</summary>
internal sealed class JsonFile<T>(string name)
    where T : class
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string path = Path.Combine(App.DataFolder, name);

    // Set when a special file is in the way: it is neither read nor replaced.
    private bool isRefused;

    /// <summary>
    /// Null when the file is absent, is unreadable and gets set aside, or is no regular file and is left alone. The
    /// draft of a write that a crash cut short is removed first: writes are never under way while it reads.
    /// </summary>
    public T? Read()
    {
        isRefused = UnreadableFile.IsRefused(path, nameof(Sandbox));
        if (isRefused)
        {
            return null;
        }

        AtomicFile.RemoveDraft(path);

        try
        {
            return DataFile.ReadText(path) is { } text ? JsonSerializer.Deserialize<T>(text, Format) : null;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidDataException || exception.IsDiskFailure())
        {
            UnreadableFile.SetAside(path, nameof(Sandbox), exception.Message);
            return null;
        }
    }

    /// <returns>False when it could not be written: the file then holds what it held.</returns>
    public bool Write(T record)
    {
        if (isRefused)
        {
            return false;
        }

        try
        {
            DataFile.WriteText(path, JsonSerializer.Serialize(record, Format));
            return true;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Warning($"[Sandbox] -> {path} cannot be written: {exception.Message}");
            return false;
        }
    }
}
