/*
 * Checks that whatever is in the live record, a save on disk can be read by the next start. Times
 * out of range are clamped as they are written. Other bad values make the whole write fail, and
 * the previous file stays. Two tables, keyed by a readable case name, hold the action that spoils
 * the record, and the theories take only the names. Each test spoils the running game's record,
 * saves through the console, steps so that the write can end, then starts the game again and looks
 * at Trouble. The last two tests hold the writer's limits against the reader's limit in bytes.
 */
namespace Drovik.Tests.Saving;

using System.Text;
using Drovik.Core.Chronos;
using Drovik.Notifications;
using Drovik.Persistence;
using Drovik.Player.PlayerResources;
using Drovik.Store.TimedOffer;
using Kestrix.Engine.UI;

/// <summary>The game writes only what its next start reads.</summary>
public sealed class ReadableSaveTests
{
    /// <summary>
    /// Year 9000 still fits in a DateTime, so nothing overflows before the save itself has to bring
    /// the time into range.
    /// </summary>
    private static readonly DateTime FarFuture = new(9000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime BeforeUnixTime = new(1969, 12, 31, 23, 0, 0, DateTimeKind.Utc);

    /// <summary>Times as a device clock far off, and the spans added to it, leave them in the record.</summary>
    private static readonly Dictionary<
        string,
        (Action<GamePersistence> Spoil, Func<GamePersistence, object> Read)
    > Times = new()
    {
        ["a spawn in the year 9000"] = (
            record => record.SpawnerTimes["Garden"] = FarFuture,
            record => record.SpawnerTimes["Garden"]
        ),
        ["a collection before 1970"] = (
            record => record.ResourceCollectionTimes[PlayerResourceName.BlueEgg] = BeforeUnixTime,
            record => record.ResourceCollectionTimes[PlayerResourceName.BlueEgg]
        ),
        ["a notification due in the year 9000"] = (
            record =>
                record.PendingNotifications.Add(
                    new PendingNotification(new GameNotification { Title = "Late" }, FarFuture.ToLocalTime(), true)
                ),
            record => record.PendingNotifications[^1].DeliveryTime.ToUniversalTime()
        ),
        ["a timed offer sold in the year 9000"] = (
            record =>
                record.TimedOfferSales[Core.PurchaseItem.TimedOfferAll] = new TimedOfferSale
                {
                    Time = new DateTimeOffset(FarFuture).ToUnixTimeSeconds(),
                    Level = 3,
                },
            record => record.TimedOfferSales[Core.PurchaseItem.TimedOfferAll].Time
        ),
    };

    /// <summary>
    /// None of these has a nearest acceptable value that the save puts in its place, as it does for
    /// times, so each must stop the write. The last case goes just one past the limit.
    /// </summary>
    private static readonly Dictionary<string, Action<GamePersistence>> Unreadable = new()
    {
        ["an empty transaction"] = record => record.UnconfirmedPurchases.Add(""),
        ["a review interval below zero"] = record => record.RequestAppReviewInterval = -1,
        ["an analytics id of 300 characters"] = record => record.AnalyticsUserId = new string('a', 300),
        ["one unconfirmed purchase too many"] = record =>
            record.UnconfirmedPurchases.AddRange(
                Enumerable.Range(0, SaveRanges.MostUnconfirmedPurchases + 1).Select(i => $"t{i}")
            ),
    };

    public static TheoryData<string> TimeNames => [.. Times.Keys];

    public static TheoryData<string> UnreadableNames => [.. Unreadable.Keys];

    [Theory]
    [MemberData(nameof(TimeNames))]
    public void A_time_beyond_the_range_is_saved_as_the_range_s_end(string name)
    {
        var (spoil, read) = Times[name];
        using var game = TestGame.Start();
        spoil(game.Record);

        // The live record is already spoiled here, so the range must be applied on the way to the
        // disk.
        ConsoleCommands.Run("save");
        game.Step();

        // The only case below the range has "before 1970" in its name, so renaming that key would
        // make the test expect the wrong end.
        var end = name.Contains("before 1970") ? PlausibleTime.Earliest : PlausibleTime.Latest;
        var saved = read(game.Saved);
        // A timed offer keeps its time as Unix seconds in a long, the other cases as a DateTime.
        // The expected end takes the same form, because boxed values of different types are never
        // equal.
        Assert.Equal(saved is long ? new DateTimeOffset(end).ToUnixTimeSeconds() : end, saved);
        game.Restart();
        Assert.Null(game.Service<IPersistenceService>().Trouble);
    }

    [Theory]
    [MemberData(nameof(UnreadableNames))]
    public void A_record_that_the_next_start_would_refuse_is_not_written_and_the_last_save_stays(string name)
    {
        using var game = TestGame.Start(save => save.Player.Experience = 3);
        game.Step(5);
        // Taken after a few frames, so that writes belonging to the boot don't show up as a
        // difference later.
        var before = File.ReadAllBytes(game.SavePath);
        Unreadable[name](game.Record);

        ConsoleCommands.Run("save");
        game.Step(2);

        // Trouble with IsUnreadable false stands for a failed write, as opposed to a file that
        // could not be read.
        Assert.True(game.Service<IPersistenceService>().Trouble is { IsUnreadable: false });
        Assert.Equal(before, File.ReadAllBytes(game.SavePath));
        game.Quit();
        // Quitting may try to save the spoiled record again, so the number of logged failures is
        // left open. The loop relies on Expect taking the entry it matches out of the log.
        while (game.Log.Entries.Any(entry => entry.Level == LogLevel.Exception))
        {
            game.Log.Expect(LogLevel.Exception, "cannot be");
        }

        game.Boot();
        Assert.Null(game.Service<IPersistenceService>().Trouble);
        Assert.Equal(3, game.Player.TotalXp);
    }

    [Fact]
    public void The_longest_lists_that_a_save_may_hold_fit_in_the_longest_save_that_is_read()
    {
        var record = new GamePersistence { AnalyticsUserId = new string('a', SaveRanges.MostIdentifierLength) };
        // Each identifier is padded to the full length, and the number at its end keeps it
        // different from the others.
        record.UnconfirmedPurchases.AddRange(
            Enumerable
                .Range(0, SaveRanges.MostUnconfirmedPurchases)
                .Select(i => $"{i}".PadLeft(SaveRanges.MostIdentifierLength, '~'))
        );

        // The limits are lifted for the writing and the text is indented, which makes it longer,
        // so a list limit too generous for the reader fails in Read below.
        var document = SaveDocument.Write(record, isIndented: true, SaveLimits.Unbounded);

        Assert.Equal(record.UnconfirmedPurchases, SaveDocument.Read(document).UnconfirmedPurchases);
    }

    /// <param name="bytes">Past the longest save that is read, in bytes.</param>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_save_is_read_up_to_its_longest(int bytes, bool isRefused)
    {
        using var game = new TestGame();
        var document = SaveDocument.Write(new GamePersistence { Player = { Experience = 3 } }, isIndented: true);
        // Spaces after the JSON change its length but not its meaning, and each is one byte in
        // UTF-8. With bytes at 0 the file is exactly MostBytes long and is read; with 1 it is one
        // byte over and is refused.
        File.WriteAllText(
            game.SavePath,
            document + new string(' ', SaveDocument.MostBytes + bytes - Encoding.UTF8.GetByteCount(document))
        );

        game.Boot();

        Assert.Equal(isRefused, game.Service<IPersistenceService>().Trouble is { IsUnreadable: true });
        Assert.Equal(isRefused ? 0 : 3, game.Player.TotalXp);
        if (isRefused)
        {
            game.Log.Expect(LogLevel.Exception, "bytes long");
        }
    }
}
