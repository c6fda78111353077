namespace Kestrix.Engine.Content;

/// <summary>A load that ends on a later frame, never inside the call that starts it.</summary>
public sealed class AssetRequest
{
    internal AssetRequest(string name, Type type) => LoadAsync(name, type).Forget();

    /// <summary>Raised once, also when nothing was found.</summary>
    public event Action<AssetRequest>? Completed;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    /// <summary>Null until the load is done, when there is no such content, and after a release.</summary>
    public object? Result { get; private set; }

    /// <summary>Lets go of the result. The content stays usable by whoever else holds it.</summary>
    public void Release() => Result = null;

    private async Task LoadAsync(string name, Type type)
    {
        await Wait.NextFrame;
        Guard.Run(this, request => request.Result = ContentLibrary.Find(name, type));
        IsDone = true;
        Guard.Raise(Completed, this);
    }
}
