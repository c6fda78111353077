namespace Drovik.Persistence;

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

    // The preferences flush themselves once the game has heard of a pause or a quit.
    public void WriteNow(string document) => Preferences.SetString(Key, document);
}
