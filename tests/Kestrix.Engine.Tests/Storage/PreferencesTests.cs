/*
 * Drives the static Preferences through a TestEngine and checks what reaches preferences.json and
 * what comes back from it. Changes are held in memory and written some seconds later, on a pause
 * or on a normal quit, so each test picks one of those moments and then restarts. Others plant a
 * damaged file, or block the write, and check that the good values outlive it.
 */
namespace Kestrix.Engine.Tests.Storage;

using Kestrix.Engine.Storage;

public sealed class PreferencesTests
{
    [Fact]
    public void What_the_game_changes_as_it_quits_is_there_after_a_restart()
    {
        using var engine = TestEngine.Start();
        Preferences.SetInt("Gone", 1);
        Preferences.SetString("Text", "2030-01-07T12:00:00.0000000Z \"∞\"");
        // The handler runs while Restart shuts the engine down, so the last save has to come after
        // Quitting is raised, or both of these changes would be lost.
        App.Quitting += () =>
        {
            Preferences.SetInt("Number", -3);
            Preferences.Delete("Gone");
        };

        engine.Restart();

        Assert.Equal("2030-01-07T12:00:00.0000000Z \"∞\"", Preferences.GetString("Text"));
        Assert.Equal(-3, Preferences.GetInt("Number"));
        // A value of another type reads as absent: the text is no number, so the fallback of 7
        // comes back.
        Assert.Equal(7, Preferences.GetInt("Text", 7));
        Assert.False(Preferences.Has("Gone"));
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    [InlineData(6, false, true)]
    public void A_change_survives_a_crash_after_a_few_seconds_or_a_pause(int seconds, bool pause, bool survives)
    {
        using var engine = TestEngine.Start();
        Preferences.SetInt("Number", 1);
        engine.Run(seconds);
        engine.Engine.SetPaused(pause);

        // Disposing the engine directly stands in for the crash. It skips the save of a normal
        // quit, as the row of 1 second without a pause shows by losing its value.
        engine.Engine.Dispose();
        engine.Restart();

        Assert.Equal(survives, Preferences.Has("Number"));
    }

    [Theory]
    [InlineData("""{ "Number": 1, "Te""")]
    [InlineData("[1]")]
    [InlineData("""{ "Number": 1, "Number": 2 }""")]
    public void An_unreadable_file_is_set_aside(string text)
    {
        using var engine = TestEngine.Start();
        // The file is planted after the start, so this relies on preferences being read at their
        // first use, which is the call to Has below.
        File.WriteAllText(engine.DataFolder.File("preferences.json"), text);

        Assert.False(Preferences.Has("Number"));

        engine.Log.Expect(LogLevel.Warning, "set aside");
        Assert.Equal(text, File.ReadAllText(engine.DataFolder.File("preferences.unreadable.json")));
    }

    [Theory]
    [InlineData("1.5")]
    [InlineData("1e300")]
    [InlineData("true")]
    [InlineData("{}")]
    public void A_value_that_no_preference_holds_is_reset_and_the_others_kept(string value)
    {
        using var engine = TestEngine.Start();
        // With two dollar signs only doubled braces are filled in, so the single ones stay as
        // JSON.
        File.WriteAllText(engine.DataFolder.File("preferences.json"), $$"""{ "Number": {{value}}, "Kept": 2 }""");

        Assert.Equal((false, 2), (Preferences.Has("Number"), Preferences.GetInt("Kept")));

        engine.Log.Expect(LogLevel.Warning, $"Number cannot be {value}, and is reset to its default.");
    }

    [Fact]
    public void A_refused_write_is_logged_once_and_made_up_for_later()
    {
        using var engine = TestEngine.Start();
        // A folder under the draft's name makes the write fail, since no file can be created
        // there. Once it is deleted, the save made by Restart succeeds with the value still held
        // in memory.
        var inTheWay = Directory.CreateDirectory(engine.DataFolder.File("preferences.json" + AtomicFile.DraftEnding));
        Preferences.SetInt("Number", 1);

        engine.Engine.SetPaused(true);
        engine.Engine.SetPaused(false);
        inTheWay.Delete();
        engine.Restart();

        engine.Log.Expect(LogLevel.Error, "cannot be written");
        Assert.Equal(1, Preferences.GetInt("Number"));
    }

    /// <param name="length">Of one value, past the longest file that is read, in bytes.</param>
    [Theory]
    [InlineData(-64)]
    [InlineData(1)]
    public void Preferences_are_never_written_longer_than_they_are_read(int length)
    {
        using var engine = TestEngine.Start();
        Preferences.SetInt("Number", 1);
        // This first restart puts a good file on disk, which the refused write must leave as it
        // is.
        engine.Restart();
        var before = File.ReadAllText(engine.DataFolder.File("preferences.json"));

        // At -64 the value leaves 64 bytes for its name, the other preference and the punctuation,
        // so the file fits. At 1 the value alone is too long.
        Preferences.SetString("Long", new string('a', (int)DataFile.MostRecordBytes + length));
        engine.Restart();

        var isWritten = length < 0;
        Assert.Equal((isWritten, 1), (Preferences.Has("Long"), Preferences.GetInt("Number")));
        if (!isWritten)
        {
            engine.Log.Expect(LogLevel.Error, "bytes it may be");
            Assert.Equal(before, File.ReadAllText(engine.DataFolder.File("preferences.json")));
        }
    }
}
