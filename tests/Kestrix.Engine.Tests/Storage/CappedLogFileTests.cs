/*
 * Checks CappedLogFile against real files in a temporary folder. A full game.log becomes
 * game.old.log and replaces the one before it, so the newest lines span two files. The tests read
 * both the bool that Append returns and what is left on disk.
 */
namespace Kestrix.Engine.Tests.Storage;

using Kestrix.Engine.Storage;

public sealed class CappedLogFileTests
{
    [Fact]
    public void Only_the_newest_lines_are_kept()
    {
        using var folder = new TemporaryFolder();
        var log = new CappedLogFile(folder.File("game.log"), maxBytes: 4);

        // With its newline each line takes 2 bytes, so two fill a file: 3 pushes 1 and 2 into the
        // old file, and 5 replaces them there with 3 and 4.
        Assert.All(["1", "2", "3", "4", "5"], line => Assert.True(log.Append(line)));

        Assert.Equal(["3", "4"], File.ReadLines(folder.File("game.old.log")));
        Assert.Equal(["5"], File.ReadLines(folder.File("game.log")));
    }

    [Theory]
    [InlineData('x')]
    [InlineData('é')]
    [InlineData('€')]
    public void A_line_that_would_pass_the_cap_is_cut_whole_characters_and_all(char filler)
    {
        using var folder = new TemporaryFolder();
        var log = new CappedLogFile(folder.File("game.log"), maxBytes: 64);

        Assert.True(log.Append("before"));
        Assert.True(log.Append(new string(filler, 10_000)));
        Assert.True(log.Append("after"));

        var cut = File.ReadAllBytes(folder.File("game.old.log"));
        // The ending takes 7 of the 64 bytes and leaves 57, room for 28 characters of two bytes or
        // 19 of three.
        Assert.InRange(cut.Length, 50, 64);
        // A strict decoder throws if the cut fell inside a character.
        var text = new System.Text.UTF8Encoding(false, throwOnInvalidBytes: true).GetString(cut);
        Assert.Matches($"^{filler}+ \\[cut\\]\n$", text);
        Assert.Equal(["after"], File.ReadLines(folder.File("game.log")));
    }

    [Fact]
    public void A_refused_line_is_reported_without_an_exception()
    {
        using var folder = new TemporaryFolder();

        Assert.False(new CappedLogFile(folder.File("missing/game.log")).Append("line"));
    }

    [Fact]
    public void A_pipe_in_the_file_s_place_is_never_opened()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var folder = new TemporaryFolder();
        var path = folder.File("game.log");
        Fifo.Make(path);

        // Opening a pipe to write blocks until something reads it, so a constructor that tried
        // would hang here.
        var file = new CappedLogFile(path, maxBytes: 100);

        Assert.True(file.IsRefused);
        Assert.False(file.Append("line"));
        Assert.True(DataFile.IsSpecial(path));
    }
}
