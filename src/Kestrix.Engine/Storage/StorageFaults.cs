namespace Kestrix.Engine.Storage;

using System.Collections.Immutable;

/// <summary>
/// A disk that fails on cue, for tests. The game injects none. A fault is called on the writing thread just before
/// each <see cref="WriteStage"/> of each <see cref="AtomicFile.Write"/> to a path in its folder (or below it), with that
/// stage and path. It fails the stage by throwing, as the disk would (an <see cref="IOException"/>), or stalls it by
/// blocking. Faults for different folders do not meet, so tests that run side by side do not disturb each other.
/// </summary>
/// <example>
/// <code>
/// using var fault = StorageFaults.Inject(folder, (stage, _) =>
/// {
///     if (stage == WriteStage.Flush) throw new IOException("Input/output error");
/// });
/// </code>
/// </example>
public static class StorageFaults
{
    private static ImmutableList<Injected> injected = [];

    /// <summary>Dispose the answer to take the fault away.</summary>
    public static IDisposable Inject(string folder, Action<WriteStage, string> fault)
    {
        var entry = new Injected(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)), fault);
        ImmutableInterlocked.Update(ref injected, list => list.Add(entry));
        return entry;
    }

    internal static void Reach(WriteStage stage, string path)
    {
        if (injected.IsEmpty)
        {
            return;
        }

        var full = Path.GetFullPath(path);
        foreach (var entry in injected)
        {
            if (full.StartsWith(entry.Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            {
                entry.Fault(stage, path);
            }
        }
    }

    private sealed record Injected(string Folder, Action<WriteStage, string> Fault) : IDisposable
    {
        public void Dispose() => ImmutableInterlocked.Update(ref injected, list => list.Remove(this));
    }
}
