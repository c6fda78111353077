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

    /// <summary>Null when the file is absent, or is unreadable and gets set aside.</summary>
    public T? Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), Format) : null;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskFailure())
        {
            UnreadableFile.SetAside(path, nameof(Sandbox), exception.Message);
            return null;
        }
    }

    /// <returns>False when it could not be written: the file then holds what it held.</returns>
    public bool Write(T record)
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.Serialize(record, Format));
            return true;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Warning($"[Sandbox] -> {path} cannot be written: {exception.Message}");
            return false;
        }
    }
}
