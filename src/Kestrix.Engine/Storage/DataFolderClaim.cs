namespace Kestrix.Engine.Storage;

using System.Collections.Immutable;

/// <summary>
/// Keeps a copy of the game that has lost its hold on its data folder from writing there. The host that locks a folder
/// tells how to see that the folder at its path is still the one it locked. Once that fails, every write of a data
/// file below it is refused for the rest of the run: the folder was deleted, moved or replaced while the game ran, and
/// another copy may be keeping its own records there, which this copy's older ones must not replace.
/// </summary>
/// <remarks>
/// Claims for different folders do not meet, so tests that run side by side do not disturb each other. Any thread may
/// ask; the check costs two file-status calls.
/// </remarks>
public static class DataFolderClaim
{
    private static ImmutableList<Claim> claims = [];

    /// <param name="whyLost">Null while the folder is the one locked; else why not, in a sentence for the player.</param>
    /// <returns>Dispose it, as the lock is let go, to take the claim away.</returns>
    public static IDisposable Hold(string folder, Func<string?> whyLost)
    {
        var claim = new Claim(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)), whyLost);
        ImmutableInterlocked.Update(ref claims, list => list.Add(claim));
        return claim;
    }

    /// <summary>Throws a <see cref="DataFolderLostException"/> when the path lies in a folder whose claim is lost.</summary>
    internal static void Check(string path)
    {
        if (WhyRefused(path) is { } reason)
        {
            throw new DataFolderLostException(reason);
        }
    }

    /// <summary>Null when the path may be written.</summary>
    internal static string? WhyRefused(string path)
    {
        if (claims.IsEmpty)
        {
            return null;
        }

        var full = Path.GetFullPath(path);
        foreach (var claim in claims)
        {
            if (
                full.StartsWith(claim.Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
                && claim.WhyLost() is { } reason
            )
            {
                return reason;
            }
        }

        return null;
    }

    private sealed class Claim(string folder, Func<string?> whyLost) : IDisposable
    {
        // Once lost, lost for good: a folder put back later may still hold another copy's records.
        private volatile string? lostFor;

        public string Folder => folder;

        public string? WhyLost() => lostFor ??= whyLost();

        public void Dispose() => ImmutableInterlocked.Update(ref claims, list => list.Remove(this));
    }
}
