namespace Kestrix.Assets;

using Kestrix.Engine.Content;

/// <summary>A running load of the engine, which reports a missing asset.</summary>
public sealed class LoadOperation : ILoadOperation
{
    private readonly AssetRequest request;
    private readonly OperationType operationType;

    public LoadOperation(AssetRequest request, OperationType operationType)
    {
        (this.request, this.operationType) = (request, operationType);
        request.Completed += Complete;
    }

    public event Action<object?>? OnCompleted;

    public enum OperationType
    {
        Addressable,
        AssetBundle,
        Resource,
    }

    public bool IsDone => request.IsDone;

    public object? Result => request.Result;

    public float Progress => request.Progress;

    /// <summary>Lets go of the asset, unless it is part of a bundle, which is only released as a whole.</summary>
    public void Release()
    {
        if (operationType != OperationType.AssetBundle)
        {
            request.Release();
        }
    }

    private void Complete(AssetRequest completed)
    {
        if (completed.Result is null)
        {
            Log.Error($"[LoadOperation:On{operationType}LoadCompleted] Asset not found");
        }

        OnCompleted?.Invoke(completed.Result);
    }
}
