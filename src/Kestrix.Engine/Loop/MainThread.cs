namespace Kestrix.Engine;

using System.Collections.Concurrent;

/// <summary>Brings a task back to the engine's thread when what it awaited ended on another.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];
    private readonly ManualResetEventSlim arrived = new();

    public override void Post(SendOrPostCallback d, object? state)
    {
        posted.Enqueue((d, state));
        arrived.Set();
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>True once work is waiting for the next frame; false when the patience ran out first.</summary>
    public bool WaitForPosted(TimeSpan patience) => !posted.IsEmpty || arrived.Wait(patience);

    public void RunPosted()
    {
        // Reset before draining, so that work posted meanwhile still counts as arrived.
        arrived.Reset();
        for (var remaining = posted.Count; remaining > 0 && posted.TryDequeue(out var work); remaining--)
        {
            Guard.Run(work, static work => work.Callback(work.State));
        }
    }
}
