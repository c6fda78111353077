namespace Kestrix.Assets;

public interface ILoadOperation
{
    bool IsDone { get; }

    object? Result { get; }

    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    /// <summary>Raised with the asset, or with null when there is no such asset.</summary>
    event Action<object?>? OnCompleted;

    void Release();
}
