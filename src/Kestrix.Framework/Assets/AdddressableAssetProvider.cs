namespace Kestrix.Assets;

/// <summary>Loads by key, and never within the call.</summary>
public sealed class AdddressableAssetProvider : AssetProvider
{
    public override T? Load<T>(string? key)
        where T : class => null;

    public override ILoadOperation? PrepareLoadRoutine<T>(string? path, Action<object?>? onComplete = null) =>
        string.IsNullOrEmpty(path) ? null : Start<T>(path, LoadOperation.OperationType.Addressable, onComplete);
}
