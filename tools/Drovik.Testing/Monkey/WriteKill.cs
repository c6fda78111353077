namespace Drovik.Testing.Monkey;

using Kestrix.Engine.Storage;

/// <summary>
/// Kills the game inside a write: from the chosen stage of the chosen write on, the disk takes nothing more, as when
/// the process dies there. Crash the run next, and dispose of this before the next start.
/// </summary>
internal sealed class WriteKill : IDisposable
{
    private readonly IDisposable fault;
    private readonly Func<string, bool> isTarget;
    private readonly WriteStage stage;
    private int writesToSpare;
    private volatile bool hasStruck;

    /// <param name="writesToSpare">Writes of the target that go through before the one that is killed.</param>
    public WriteKill(string folder, Func<string, bool> isTarget, WriteStage stage, int writesToSpare)
    {
        (this.isTarget, this.stage, this.writesToSpare) = (isTarget, stage, writesToSpare);
        fault = StorageFaults.Inject(folder, Strike);
    }

    public bool HasStruck => hasStruck;

    public void Dispose() => fault.Dispose();

    // On the writing thread, which may be the game's or a background one.
    private void Strike(WriteStage reached, string path)
    {
        if (!hasStruck && reached == stage && isTarget(path) && Interlocked.Decrement(ref writesToSpare) < 0)
        {
            hasStruck = true;
        }

        if (hasStruck)
        {
            throw new IOException("Killed inside the write.");
        }
    }
}
