/*
 * Checks that one data folder serves one running copy, whatever happens to the lock file or to the
 * folder itself. Each test acquires a DataFolderLock, disturbs the file system underneath it, and
 * then tries a second Acquire or further writes through AtomicFile and CappedLogFile. Those
 * writers are not handed the lock, but refuse once the folder it was taken on has gone. On Windows
 * the tests return at once and check nothing.
 */
namespace Kestrix.Desktop.Tests.Hosting;

using Kestrix.Desktop.Hosting;
using Kestrix.Engine.Storage;

/// <summary>A lock is one copy of the game: two in one process keep each other out as two processes would.</summary>
public sealed class DataFolderLockTests
{
    private const string AnotherCopy = "Another copy of the game is running";

    [Theory]
    [InlineData("nothing")]
    [InlineData("the lock file deleted")]
    [InlineData("the lock file replaced")]
    [InlineData("the lock file made a folder")]
    public void A_second_copy_is_refused_whatever_became_of_the_lock_file(string done)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var folder = new TemporaryFolder();
        var lockFile = folder.File(DataFolderLock.FileName);
        using var first = DataFolderLock.Acquire(folder.Path);
        // The case "nothing" has no branch and leaves the file as it is.
        switch (done)
        {
            case "the lock file deleted":
                File.Delete(lockFile);
                break;
            case "the lock file replaced":
                // On Unix a lock belongs to the open file and not to its name. The moved file
                // keeps the lock while a fresh, unlocked one stands at the path, so a check of
                // that file alone would let the second copy in.
                File.Move(lockFile, folder.File("old.lock"));
                File.WriteAllText(lockFile, "");
                break;
            case "the lock file made a folder":
                File.Delete(lockFile);
                Directory.CreateDirectory(lockFile);
                break;
        }

        var refusal = Assert.Throws<StartupException>(() => DataFolderLock.Acquire(folder.Path));
        Assert.Contains(AnotherCopy, refusal.Message);

        // The first copy's writes are still its own.
        AtomicFile.Write(folder.File("save.json"), "{}");
        // The using statement disposes it again at the end, so Dispose has to bear a second call.
        first.Dispose();
        // Succeeds once the first has let go, even where the lock file is now a folder.
        DataFolderLock.Acquire(folder.Path).Dispose();
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    [InlineData("a device")]
    public void Something_other_than_a_file_at_the_lock_s_place_is_reported_and_left_alone(string kind)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var folder = new TemporaryFolder();
        var lockFile = folder.File(DataFolderLock.FileName);
        switch (kind)
        {
            case "a pipe":
                Fifo.Make(lockFile);
                break;
            case "a folder":
                Directory.CreateDirectory(lockFile);
                break;
            default:
                File.CreateSymbolicLink(lockFile, "/dev/null");
                break;
        }

        // Acquire does not throw here: it returns a lock that carries the complaint, and that lock
        // must still keep a second copy out.
        using (var held = DataFolderLock.Acquire(folder.Path))
        {
            Assert.Contains($"{lockFile} is not a regular file", held.Complaint);
            Assert.Contains(
                AnotherCopy,
                Assert.Throws<StartupException>(() => DataFolderLock.Acquire(folder.Path)).Message
            );
        }

        // Checked after the release, so neither taking nor releasing the lock may replace the
        // special file.
        Assert.True(DataFile.IsSpecial(lockFile));
    }

    /// <summary>
    /// Deleted, or moved away, while the first copy runs: a second copy may start in a new folder at the same path,
    /// and only the second's records are kept there. What the second writes is written here as another process would.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_whose_folder_was_taken_away_writes_nothing_more_there(bool isMoved)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var scratch = new TemporaryFolder();
        var path = scratch.File("data");
        var save = Path.Combine(path, "save.json");
        var log = new CappedLogFile(Path.Combine(path, "game.log"));
        using var first = DataFolderLock.Acquire(path);
        AtomicFile.Write(save, "first");
        Assert.True(log.Append("first"));
        if (isMoved)
        {
            Directory.Move(path, scratch.File("moved"));
        }
        else
        {
            Directory.Delete(path, recursive: true);
        }

        // The path does not exist at this point. Acquire has to create the folder, or the write
        // below would fail.
        using (DataFolderLock.Acquire(path))
        {
            File.WriteAllText(save, "second");
            // The two writers report the loss differently: AtomicFile throws, while the log's
            // Append returns false.
            var refusal = Assert.Throws<DataFolderLostException>(() => AtomicFile.Write(save, "first, later"));
            Assert.Contains("was deleted, moved or replaced while the game ran", refusal.Message);
            Assert.False(log.Append("first, later"));
        }

        // Lost for good, even once the second copy has gone.
        Assert.Throws<DataFolderLostException>(() => AtomicFile.Write(save, "first, at its quit"));
        Assert.Equal("second", File.ReadAllText(save));
        // Besides the lock file just the save may remain, so the refused writes must leave neither
        // a temporary file nor a game.log behind.
        Assert.Equal([save], Directory.GetFiles(path).Where(file => !file.EndsWith(DataFolderLock.FileName)));
    }
}
