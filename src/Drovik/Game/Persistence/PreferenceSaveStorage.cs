namespace Drovik.Persistence;

using System.Text.Json;
using Kestrix.Engine.Storage;

internal sealed class PreferenceSaveStorage : ISaveStorage
{
    private const string Key = "SaveGame";

    public Task<string?> Read() => Task.FromResult(Preferences.Has(Key) ? Preferences.GetString(Key) : null);

    public async Task Write(string document)
    {
        WriteNow(document);
        await Wait.NextFrame;
    }

    /// <summary>
    /// The preferences flush themselves once the game has heard of a pause or a quit. The document, as the file
    /// escapes it, may take half of what the file may hold, so that the file stays readable with the others.
    /// </summary>
    public void WriteNow(string document)
    {
        var length = JsonEncodedText.Encode(document).EncodedUtf8Bytes.Length;
        if (length > DataFile.MostRecordBytes / 2)
        {
            throw new IOException($"The save would take {length} bytes of the preferences, more than it may");
        }

        Preferences.SetString(Key, document);
    }
}
