namespace Kestrix.Engine;

using System.Collections.Concurrent;

/// <summary>Brings a task back to the engine's thread when what it awaited ended on another.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (var remaining = posted.Count; remaining > 0 && posted.TryDequeue(out var work); remaining--)
        {
            Guard.Run(work, static work => work.Callback(work.State));
        }
    }
}
