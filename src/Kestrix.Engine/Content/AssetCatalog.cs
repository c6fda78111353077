namespace Kestrix.Engine.Content;

/// <summary>Loads content on demand, so that a popup is not built or a sound synthesised before it is wanted.</summary>
/// <remarks>A key or path is a name in the <see cref="ContentLibrary"/>.</remarks>
public static class AssetCatalog
{
    /// <summary>Completes on the next frame, by when the content of a starting game is in the library.</summary>
    public static async Task InitializeAsync() => await Wait.NextFrame;

    public static AssetRequest Load<T>(string key) => new(key, typeof(T));

    /// <summary>Loads within the call; nothing when there is no such content.</summary>
    public static T? LoadNow<T>(string path) => ContentLibrary.Find(path, typeof(T)) is T found ? found : default;
}
