/*
 * Checks that AtomicFile replaces a file as a whole or not at all, and that DataFile refuses what
 * it should not read. A write goes through the stages of WriteStage: a draft beside the target is
 * written and closed, then renamed over it, and last the folder is flushed. StorageFaults calls a
 * test's handler at each stage within one folder, and a handler that throws stands for a failing
 * disk. Each test works in a temporary folder of its own.
 */
namespace Kestrix.Engine.Tests.Storage;

using Kestrix.Engine.Storage;

public sealed class AtomicFileTests
{
    /// <summary>
    /// Holds a character outside ASCII, so that a change of encoding would alter the bytes
    /// compared.
    /// </summary>
    private const string Old = "{\"old\": \"∞\"}";
    private const string New = "{\"new\": 1}";

    [Theory]
    [InlineData(WriteStage.Draft)]
    [InlineData(WriteStage.Flush)]
    [InlineData(WriteStage.Close)]
    [InlineData(WriteStage.Rename)]
    public void A_failure_before_the_rename_leaves_the_old_file_whole_and_no_draft(WriteStage failing)
    {
        using var folder = new TemporaryFolder();
        var path = folder.File("save.json");
        File.WriteAllText(path, Old);
        var before = File.ReadAllBytes(path);
        var reached = new List<WriteStage>();
        using var fault = StorageFaults.Inject(
            folder.Path,
            (stage, _) =>
            {
                reached.Add(stage);
                if (stage == failing)
                {
                    throw new IOException("Input/output error");
                }
            }
        );

        var thrown = Assert.ThrowsAny<Exception>(() => AtomicFile.Write(path, New));

        Assert.True(thrown.IsDiskFailure());
        // The last stage reached is the failing one, so the write went no further after the error.
        Assert.Equal(failing, reached[^1]);
        Assert.Equal(before, File.ReadAllBytes(path));
        // The old file is the one entry left, so the draft was removed on the way out.
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void Every_stage_is_passed_in_order_and_a_failed_folder_flush_is_reported_with_the_new_text_in_place()
    {
        using var folder = new TemporaryFolder();
        var path = folder.File("save.json");
        File.WriteAllText(path, Old);
        var reached = new List<WriteStage>();
        using var fault = StorageFaults.Inject(
            folder.Path,
            (stage, _) =>
            {
                reached.Add(stage);
                if (stage == WriteStage.FolderFlush)
                {
                    throw new IOException("Input/output error");
                }
            }
        );

        // By this stage the rename is done, so the caller gets an exception although the new text
        // is in place. A failed write therefore does not prove that the old content is still
        // there.
        Assert.Throws<IOException>(() => AtomicFile.Write(path, New));

        // GetValues lists the stages by numeric value, so the enum must keep them in the order in
        // which a write passes them. A new stage has to be put in its place there.
        Assert.Equal(Enum.GetValues<WriteStage>(), reached);
        Assert.Equal(New, File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void A_fault_is_felt_only_in_its_own_folder_and_only_until_it_is_removed()
    {
        using var folder = new TemporaryFolder();
        using var other = new TemporaryFolder();
        // Disposed by hand further down, because the end of the fault is part of what is tested.
        var fault = StorageFaults.Inject(folder.Path, (_, _) => throw new IOException("Input/output error"));

        AtomicFile.Write(other.File("save.json"), New);
        Assert.Throws<IOException>(() => AtomicFile.Write(folder.File("save.json"), New));
        fault.Dispose();
        AtomicFile.Write(folder.File("save.json"), New);

        Assert.Equal(New, File.ReadAllText(other.File("save.json")));
        Assert.Equal(New, File.ReadAllText(folder.File("save.json")));
    }

    [Fact]
    public void A_symlink_stays_and_the_file_it_leads_to_is_replaced_keeping_its_permissions()
    {
        using var folder = new TemporaryFolder();
        var real = folder.File("real.json");
        File.WriteAllText(real, Old);
        var link = folder.File("save.json");
        File.CreateSymbolicLink(link, real);
        if (!OperatingSystem.IsWindows())
        {
            // Narrower than the mode a new file usually gets, so a replacement that did not copy
            // the permissions would be noticed.
            File.SetUnixFileMode(real, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        AtomicFile.Write(link, New);

        // A rename onto the link's own path would have put a plain file in its place. The write
        // has to follow the link and replace its target.
        Assert.Equal(real, new FileInfo(link).LinkTarget);
        Assert.Equal(New, File.ReadAllText(real));
        Assert.False(DataFile.IsSpecial(link));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(real));
        }
    }

    [Fact]
    public void A_draft_left_by_a_crash_is_removed_at_start_and_leaves_nothing_in_the_next_file()
    {
        using var folder = new TemporaryFolder();
        var path = folder.File("save.json");
        // A name that a draft could easily have. It belongs to someone else here, so DraftOf must
        // yield a different one.
        var notes = path + ".tmp";
        File.WriteAllText(path, Old);
        File.WriteAllText(notes, "someone's notes");
        File.WriteAllText(AtomicFile.DraftOf(path), "{\"cut");

        AtomicFile.RemoveDraft(path);
        Assert.Equal([path, notes], Directory.GetFileSystemEntries(folder.Path).Order(StringComparer.Ordinal));

        // Longer than the new text, so that writing over this leftover without emptying it would
        // leave a tail of x in the saved file.
        File.WriteAllText(AtomicFile.DraftOf(path), new string('x', 100));
        AtomicFile.Write(path, New);
        Assert.Equal(New, File.ReadAllText(path));
        Assert.Equal("someone's notes", File.ReadAllText(notes));
    }

    [Theory]
    [InlineData("a link to another file")]
    [InlineData("a link to a device")]
    [InlineData("a pipe")]
    public void Something_other_than_a_draft_in_the_draft_s_place_is_left_alone_and_the_write_refused(string kind)
    {
        // The links and the pipe need Unix, so on Windows the cases pass without checking
        // anything.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var folder = new TemporaryFolder();
        var path = folder.File("save.json");
        var draft = AtomicFile.DraftOf(path);
        File.WriteAllText(path, Old);
        File.WriteAllText(folder.File("other.txt"), "mine");
        switch (kind)
        {
            case "a link to another file":
                File.CreateSymbolicLink(draft, folder.File("other.txt"));
                break;
            case "a link to a device":
                File.CreateSymbolicLink(draft, "/dev/null");
                break;
            default:
                Fifo.Make(draft);
                break;
        }

        Assert.Throws<IOException>(() => AtomicFile.Write(path, New));

        Assert.Equal(Old, File.ReadAllText(path));
        // Renaming a link into place would have made the save file itself a link.
        Assert.Null(new FileInfo(path).LinkTarget);
        // Writing through the link would have changed this file.
        Assert.Equal("mine", File.ReadAllText(folder.File("other.txt")));
        Assert.True(new FileInfo(draft).Exists);
    }

    [Fact]
    public void A_special_file_is_never_read_nor_replaced()
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder.File("folder.json"));
        // The folder serves on each system; the pipe and the device link are added where they can
        // be made.
        var special = new List<string> { folder.File("folder.json") };
        if (!OperatingSystem.IsWindows())
        {
            Fifo.Make(folder.File("fifo.json"));
            File.CreateSymbolicLink(folder.File("device.json"), "/dev/null");
            special.AddRange([folder.File("fifo.json"), folder.File("device.json")]);
        }

        Assert.All(
            special,
            path =>
            {
                Assert.True(DataFile.IsSpecial(path));
                // Opening a pipe to read waits for a writer, and there is none here. The kind of
                // file has to be checked before it is opened, or the test would hang.
                Assert.Throws<IOException>(() => DataFile.ReadText(path));
                Assert.Throws<IOException>(() => AtomicFile.Write(path, New));
            }
        );
        Assert.True(Directory.Exists(folder.File("folder.json")));
        Assert.Equal("/dev/null", new FileInfo(folder.File("device.json")).LinkTarget);
        // An absent file is an ordinary case: it is not special and reads as null instead of
        // throwing.
        Assert.False(DataFile.IsSpecial(folder.File("absent.json")));
        Assert.Null(DataFile.ReadText(folder.File("absent.json")));
    }

    [Fact]
    public void Bytes_that_are_not_utf8_are_refused_on_reading()
    {
        using var folder = new TemporaryFolder();
        // The byte 0xFF does not occur in UTF-8. It must lead to an exception, as a silent
        // replacement character would change the data at the next save.
        File.WriteAllBytes(folder.File("save.json"), [(byte)'{', (byte)'"', 0xFF, (byte)'"', (byte)'}']);

        Assert.Throws<InvalidDataException>(() => DataFile.ReadText(folder.File("save.json")));
    }

    [Fact]
    public void A_file_longer_than_its_limit_is_refused_without_being_read()
    {
        using var folder = new TemporaryFolder();
        var huge = folder.File("save.json");
        using (var sparse = File.Create(huge))
        {
            // 3 * 2^29 = 1,610,612,736 bytes, set as a length without writing any content.
            sparse.SetLength(3L << 29);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var refusal = Assert.Throws<InvalidDataException>(() => DataFile.ReadText(huge, mostBytes: 64 << 20));
        // Less than 1 MiB may be allocated on this thread, so the length must be checked before a
        // buffer is made for the content.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);
        Assert.Contains("1610612736 bytes long", refusal.Message);

        File.WriteAllText(huge, "\uFEFF[1]");
        // The byte order mark takes 3 bytes and the text 3 more, 6 in all. The limit counts the
        // mark and includes its own value, while the text returned comes without the mark.
        Assert.Equal("[1]", DataFile.ReadText(huge, mostBytes: 6));
        Assert.Throws<InvalidDataException>(() => DataFile.ReadText(huge, mostBytes: 5));
    }
}
