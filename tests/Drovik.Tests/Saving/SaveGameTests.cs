/*
 * Runs whole games against a real data folder to check when the record is saved, what survives a
 * crash and what happens when the disk or the file is bad. Most tests change the game, reach a
 * save point, end the run with Crash or Quit, boot again and compare. Crash stands for an end
 * without the save that Quit makes, so only what was already on disk counts after it. Revision
 * serves as a counter of writes: it goes up by one for each. Failures show in three places: the
 * game's log, standard error and the persistence service's Trouble.
 */
namespace Drovik.Tests.Saving;

using Drovik.Core;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Drovik.Store;
using Drovik.Structure.Area;
using Drovik.Structure.Gate;
using Drovik.Tests.Progression;
using Drovik.UI.Popup.Controllers;
using Kestrix.Engine.Physics;
using Kestrix.Engine.Storage;
using Kestrix.Engine.UI;
using static Drovik.Tests.Shop.Shopping;

public sealed class SaveGameTests
{
    public static TheoryData<PersistenceStrategy> Strategies => [.. Enum.GetValues<PersistenceStrategy>()];

    [Theory]
    [MemberData(nameof(Strategies))]
    public void The_saves_on_pause_and_quit_reach_the_disk_even_while_another_write_runs(PersistenceStrategy strategy)
    {
        using var game = StartWith(strategy);
        // Starts a write that doesn't have the experience point yet. The pause must therefore save
        // again behind it, and the crash right after leaves no frames for that to happen later.
        game.Service<IPersistenceService>().Save();
        game.Player.AddXp(1);
        game.Engine.SetPaused(true);
        game.Crash();
        Boot(game);
        Assert.Equal(1, game.Player.TotalXp);

        // The same for quitting: the point is added after both the pause's save and the explicit
        // one, so only the save made by Quit can hold it.
        game.Engine.SetPaused(true);
        game.Service<IPersistenceService>().Save();
        game.Player.AddXp(1);
        game.Quit();
        Boot(game);
        Assert.Equal(2, game.Player.TotalXp);
    }

    /// <summary>
    /// The names "settings", "level-up" and "pause" are turned into game actions by the switch in
    /// the test below. Any other name is run as a console command, so a new entry must be one or
    /// the other.
    /// </summary>
    public static TheoryData<string> SavePoints => ["save", "saveall", "settings", "level-up", "pause"];

    [Theory]
    [MemberData(nameof(SavePoints))]
    public void A_crash_after_any_save_point_keeps_a_purchase_with_its_price_paid(string savePoint)
    {
        using var game = Scenario.Deserted();
        var upgrade = game.Asset<UpgradeConfig>($"{UpgradeName.MainHP}");
        var (resource, cost) = upgrade.UpgradeProgressions[0].Costs.Single();
        game.Player.Add(resource, cost + 5);
        // Puts the state before the purchase on disk. A save point that wrote only part of the
        // state would then show as an upgrade without its price paid, or the reverse.
        ConsoleCommands.Run("saveall");
        game.Step();

        Assert.True(game.Buy(UpgradeName.MainHP));
        game.GainLevel();
        game.Step(2);
        Action reach = savePoint switch
        {
            "settings" => () =>
                game.Service<ISettingsController>().OnSettingToggled(SettingsOption.HapticFeedback, false),
            "level-up" => game.GainLevel,
            "pause" => () => game.Engine.SetPaused(true),
            _ => () => ConsoleCommands.Run(savePoint),
        };
        reach();
        // Read after the save point, because "level-up" raises the level once more and the crash
        // must keep that too.
        var level = game.Player.CurrentLevel;
        game.Crash();
        Boot(game);

        // Upgrade levels count from 0, so 0 is the first one bought. Its price is taken from cost
        // + 5, which leaves the 5 expected below.
        Assert.Equal(0, game.Upgrades.GetUpgradeLevel(game.Asset<UpgradeConfig>($"{UpgradeName.MainHP}")));
        Assert.Equal(5, game.Player[game.Asset<PlayerResourceConfig>(resource.AssetName)]);
        Assert.Equal(level, game.Player.CurrentLevel);
    }

    [Fact]
    public void A_crash_a_minute_and_a_half_after_the_last_save_point_keeps_a_delivery_made_in_between()
    {
        using var game = Customer(level: 5);
        var meat = game.Asset<PlayerResourceConfig>($"{PlayerResourceName.RedMeat}");

        // The first delivery of all is a save point of its own.
        game.HuntUntilCargoIsFull();
        game.WalkTo(game.HomeNest);
        game.HuntUntilCargoIsFull();
        ConsoleCommands.Run("saveall");
        game.Step();
        // The game's clock and the revision are noted together, so that the wait below can be
        // measured from this save and not from the delivery.
        var (savedAt, revision) = (Time.Unscaled, game.Saved.Revision);

        game.WalkTo(game.HomeNest);
        var delivered = game.Player.AmountOf(meat);
        Assert.True(delivered > 0);
        // An unchanged revision proves that the delivery was not saved at once; otherwise the test
        // would say nothing about the timed save.
        Assert.Equal(revision, game.Saved.Revision);
        // Runs up to 90 seconds after the save. If that was at 200 and the walk ended at 215, 75
        // seconds are left. The timed save comes once a minute, so it falls within this time.
        game.Run(savedAt + 90 - Time.Unscaled);
        game.Crash();
        Boot(game);

        Assert.Equal(delivered, game.Amount(PlayerResourceName.RedMeat));
    }

    [Fact]
    public void Play_writes_the_record_once_a_minute_but_only_when_it_has_changed()
    {
        using var game = Scenario.Deserted();
        var meat = game.Asset<PlayerResourceConfig>($"{PlayerResourceName.RedMeat}");

        // The first meat of all is a save point of its own.
        game.Player.Add(meat, 7);
        ConsoleCommands.Run("saveall");
        game.Step();
        var revision = game.Saved.Revision;

        // A full minute passes without a change in the record, so nothing may be written.
        game.Run(61);
        Assert.Equal(revision, game.Saved.Revision);

        game.Player.Add(meat, 7);
        // Only 50 seconds after the change, so it is still unsaved. The 11 that follow make 61,
        // just past the minute, and bring exactly one write. The last 61 seconds bring none, as
        // nothing has changed since.
        game.Run(50);
        Assert.Equal(revision, game.Saved.Revision);
        game.Run(11);
        Assert.Equal(revision + 1, game.Saved.Revision);
        game.Run(61);
        Assert.Equal(revision + 1, game.Saved.Revision);
        Assert.Equal(game.Player.AmountOf(meat), game.Saved.Player.Inventory[PlayerResourceName.RedMeat]);
    }

    [Fact]
    public void A_write_asked_for_while_another_runs_follows_it_with_the_latest_state()
    {
        using var game = TestGame.Start();
        game.Step(5);
        var revision = game.Record.Revision;

        // The first write is on disk before any frame has passed, as the revision shows. The
        // level-up and the saveall both ask while it is under way and share one further write, so
        // the count ends at two and not three.
        ConsoleCommands.Run("save");
        game.GainLevel();
        ConsoleCommands.Run("saveall");
        Assert.Equal(revision + 1, game.Saved.Revision);
        var level = game.Player.CurrentLevel;

        game.Step(2);
        Assert.Equal(revision + 2, game.Saved.Revision);
        game.Crash();
        Boot(game);

        Assert.Equal(level, game.Player.CurrentLevel);
    }

    [Fact]
    public void Writes_asked_for_while_a_background_write_stalls_follow_it_as_one()
    {
        using var game = StartWith(PersistenceStrategy.FileAsync);
        var persistence = game.Service<IPersistenceService>();

        // A write of the boot may still be under way on a busy machine; the stall below is for a write of its own.
        game.RunUntilDone(persistence.SaveToDiskAsync());
        using var stalled = new ManualResetEventSlim();
        // Counts the flushes of the save file alone. The hook is called from the thread that
        // writes, hence Interlocked.
        var flushes = 0;
        using var fault = StorageFaults.Inject(
            game.DataFolder,
            (stage, path) =>
            {
                // Only the first flush is held. The write that follows must pass, or the run would
                // never end.
                if (stage == WriteStage.Flush && path == game.SavePath && Interlocked.Increment(ref flushes) == 1)
                {
                    stalled.Wait();
                }
            }
        );
        var revision = game.Record.Revision;
        Task run;

        try
        {
            // This write stalls in its flush. Two level-ups, a saveall and the direct call further
            // down all ask for another one in the meantime.
            ConsoleCommands.Run("save");
            game.GainLevel();
            game.GainLevel();
            ConsoleCommands.Run("saveall");
            // Frames still go by while the writer is blocked, so the game does not wait for the
            // disk. The file must still be the old one, since the stalled write has not replaced
            // it yet.
            game.Step(3);
            Assert.True(game.Saved.Revision < revision + 1);
            run = persistence.SaveToDiskAsync();
        }
        finally
        {
            // Released even when an assertion above fails; otherwise the writing thread would wait
            // for ever.
            stalled.Set();
        }

        var level = game.Player.CurrentLevel;
        game.RunUntilDone(run);
        Assert.Equal(revision + 2, game.Saved.Revision);
        // One flush for the stalled write and one for the four requests that came during it, which
        // also explains the revision of plus two.
        Assert.Equal(2, flushes);
        game.Crash();
        Boot(game);

        Assert.Equal(level, game.Player.CurrentLevel);
    }

    [Theory]
    [InlineData(WriteStage.Draft)]
    [InlineData(WriteStage.Flush)]
    [InlineData(WriteStage.Close)]
    [InlineData(WriteStage.Rename)]
    public void Failing_writes_are_told_once_and_leave_the_old_save_whole_until_one_succeeds(WriteStage failing)
    {
        using var game = TestGame.Start(save => save.Player.Experience = 3);
        game.Step(5);
        var before = File.ReadAllBytes(game.SavePath);
        game.Player.AddXp(1);

        // The path is ignored, so the chosen stage fails for every file written in the data folder
        // until the fault is disposed of.
        var fault = StorageFaults.Inject(
            game.DataFolder,
            (stage, _) =>
            {
                if (stage == failing)
                {
                    throw new IOException("Input/output error");
                }
            }
        );
        var complaints = StandardErrorOf(() =>
        {
            ConsoleCommands.Run("saveall");
            game.Step(2);
            ConsoleCommands.Run("save");
        });
        // Both failed saves are logged, hence two entries, but standard error gets a single line
        // for the two of them.
        game.Log.Expect(LogLevel.Exception, "Input/output error");
        game.Log.Expect(LogLevel.Exception, "Input/output error");
        Assert.Contains(game.SavePath, Assert.Single(complaints));
        Assert.Equal(
            game.SavePath,
            game.Service<IPersistenceService>().Trouble is { IsUnreadable: false } trouble ? trouble.Path : null
        );
        Assert.Equal(before, File.ReadAllBytes(game.SavePath));
        // A failed write must also clear away its draft, whichever stage it had reached.
        Assert.False(File.Exists(AtomicFile.DraftOf(game.SavePath)));

        // Disposed of by hand, because the same game has to save successfully afterwards. The
        // result is 4, the stored 3 and the point added before the failures, so the failed saves
        // lost nothing.
        fault.Dispose();
        game.Step(2);
        ConsoleCommands.Run("saveall");
        game.Step();
        Assert.Equal(4, game.Saved.Player.Experience);
        Assert.Null(game.Service<IPersistenceService>().Trouble);
    }

    [Fact]
    public void A_save_longer_than_any_save_is_reported_unreadable_and_left_there_unread()
    {
        using var game = new TestGame();
        using (var sparse = File.Create(game.SavePath))
        {
            // 3 × 2^29 is 1610612736 bytes, the number expected in the reason below. Setting the
            // length writes no content, so the test stays quick where the file system keeps sparse
            // files.
            sparse.SetLength(3L << 29);
        }

        game.Boot();
        var trouble = game.Service<IPersistenceService>().Trouble;
        Assert.True(trouble is { IsUnreadable: true } && trouble.Reason.Contains("1610612736 bytes long"));
        game.Player.AddXp(1);
        game.Quit();

        game.Log.Expect(LogLevel.Exception, "bytes long");
        Assert.Equal(3L << 29, new FileInfo(game.SavePath).Length);
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("FIFO")]
    public void Something_other_than_a_file_in_the_save_s_place_is_reported_and_left_there(string kind)
    {
        using var game = new TestGame();
        if (kind == "folder")
        {
            Directory.CreateDirectory(game.SavePath);
        }
        else
        {
            // Opening a FIFO for reading normally blocks until something writes to it, so the boot
            // has to notice the kind of file before it opens it.
            Fifo.Make(game.SavePath);
        }

        game.Boot();
        Assert.True(game.Service<IPersistenceService>().Trouble is { IsUnreadable: true });
        game.Player.AddXp(1);
        game.Quit();

        game.Log.Expect(LogLevel.Exception, "not a regular file");
        Assert.True(DataFile.IsSpecial(game.SavePath));
        Assert.Equal(kind == "folder", Directory.Exists(game.SavePath));
    }

    [Fact]
    public void A_symlinked_save_stays_a_link_to_the_file_that_is_replaced_and_a_crash_s_draft_is_cleared()
    {
        using var game = new TestGame();
        var real = Path.Combine(game.DataFolder, "elsewhere", "mine.json");
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        // Written in the normal place first, to get a valid save, then moved away and replaced by
        // a link to it.
        SaveFile.Write(game.DataFolder, new GamePersistence { Player = { Experience = 3 } });
        File.Move(game.SavePath, real);
        File.CreateSymbolicLink(game.SavePath, real);
        // Half a document, as a crash in the middle of a write would leave it. It lies beside the
        // real file and not beside the link, since the link's target is what gets replaced.
        File.WriteAllText(AtomicFile.DraftOf(real), "{ \"Player\": { \"Exp");

        game.Boot();
        Assert.False(File.Exists(AtomicFile.DraftOf(real)));
        game.Player.AddXp(1);
        game.Quit();

        // Renaming a draft over the link itself would turn it into a plain file, and LinkTarget
        // would then be null.
        Assert.Equal(real, new FileInfo(game.SavePath).LinkTarget);
        Assert.Equal(4, SaveDocument.Read(File.ReadAllText(real)).Player.Experience);
    }

    [Fact]
    public void An_unreadable_save_is_reported_and_never_overwritten()
    {
        const string Truncated = """{ "Player": { "Experience": 90""";
        using var game = new TestGame();
        File.WriteAllText(game.SavePath, Truncated);
        // Only the boot is captured, so the one complaint comes from the failed read. The saveall
        // and the quit after it must leave the file's text alone.
        var complaints = StandardErrorOf(game.Boot);

        game.Player.AddXp(1);
        ConsoleCommands.Run("saveall");
        game.Quit();

        game.Log.Expect(LogLevel.Exception, "Json");
        Assert.Contains(game.SavePath, Assert.Single(complaints));
        Assert.Equal(Truncated, File.ReadAllText(game.SavePath));
    }

    [Fact]
    public void A_save_at_the_highest_revision_still_reads_after_it_is_written_again()
    {
        // One more than int.MaxValue would wrap round to a negative number, so the revision has to
        // stay where it is when the restart writes the save.
        using var game = TestGame.Start(save => save.Revision = int.MaxValue);

        game.Restart();

        Assert.Null(game.Service<IPersistenceService>().Trouble);
        Assert.Equal(int.MaxValue, game.Saved.Revision);
    }

    [Fact]
    public void Quitting_before_the_load_has_ended_keeps_the_stored_game()
    {
        using var game = TestGame.Start(save => save.Player.Experience = 7);
        game.Quit();

        // Quits after 0, 1 and so on up to 11 frames, to catch each stage of the load. A quit that
        // saved the still empty record would replace the 7 with 0.
        for (var frames = 0; frames < 12; frames++)
        {
            game.Launch();
            game.Step(frames);
            game.Quit();
            Assert.Equal(7, game.Saved.Player.Experience);
        }
    }

    [Theory]
    [InlineData(float.NaN, 0, 5)]
    [InlineData(1e30f, 0, 1e30f)]
    [InlineData(0, 500, 0)]
    [InlineData(0, 0, -300)] // at sea
    [InlineData(90, 0, 0)] // behind the harbour's gate
    public void A_position_that_cannot_be_walked_to_gives_way_to_the_spawn_point(float x, float y, float z)
    {
        using var game = TestGame.Start(save => save.Player.PlayerCharacter.Position = new(x, y, z));

        game.Log.Expect(LogLevel.Warning, "cannot be walked to");
        // The stored position is given up as a whole, with a warning, and not moved to the nearest
        // ground.
        Assert.Equal(Scene.Find<PlayerSpawnLocation>()!.Position, game.Creature.Actor.Position);
    }

    [Fact]
    public void A_creature_saved_in_an_open_gateway_is_found_there()
    {
        using var game = Scenario.Deserted(level: 3);
        // The counterpart of the closed gate above: ground in an open gateway can be walked on, so
        // the stored position must be kept.
        game.WalkTo(game.Structure<GateActor>("HarbourGate"), within: 0.3f);
        var position = game.Creature.Actor.Position;

        game.Restart();

        Assert.Equal(0, Vector3.Distance(position, game.Creature.Actor.Position), tolerance: 0.01);
    }

    [Fact]
    public void The_position_is_not_saved_inside_an_area()
    {
        // Seven units from the centre of an area with a radius of 3, so the creature starts well
        // outside it.
        var outside = new Vector3(0, 0, -7);
        using var game = TestGame.Start(
            save => save.Player.PlayerCharacter.Position = outside,
            _ =>
                new SceneObject("Area")
                    .At(0, 0, 0)
                    .With(
                        new SphereCollider
                        {
                            Radius = 3,
                            IsTrigger = true,
                            Sees = LayerSet.Of(Layers.Player),
                        }
                    )
                    .With(new AreaChecker())
        );

        game.WalkTo(Vector3.Zero);
        // The pause is a save point, but inside the area the last position from outside stays in
        // the save. Once the creature has walked out to the nest, the same pause stores where it
        // stands.
        game.Pause(TimeSpan.FromSeconds(1));
        game.Log.Expect(LogLevel.Warning, "Cannot save while inside an area!");
        Assert.Equal<Vector3>(outside, game.Saved.Player.PlayerCharacter.Position!);

        game.WalkTo(game.HomeNest);
        game.Pause(TimeSpan.FromSeconds(1));
        Assert.Equal<Vector3>(game.Creature.Actor.Position, game.Saved.Player.PlayerCharacter.Position!);
    }

    /// <summary>
    /// Collects what an action writes to standard error, one entry for each line that isn't empty.
    /// Console.Error is shared by the whole process, so the old writer is put back afterwards.
    /// </summary>
    private static string[] StandardErrorOf(Action action)
    {
        var (standardError, written) = (Console.Error, new StringWriter());
        Console.SetError(written);
        action();
        Console.SetError(standardError);
        return written.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>
    /// The strategy is set in Preparing, so the handler has to be attached before the boot. The
    /// caller owns the game and disposes of it.
    /// </summary>
    private static TestGame StartWith(PersistenceStrategy strategy)
    {
        var game = new TestGame();
        game.Preparing += () => game.Asset<PersistenceConfig>("SaveSettings").Settings.Strategy = strategy;
        Boot(game);
        return game;
    }

    // A background read takes however long the disk does, so the boot is given no limit in game time.
    private static void Boot(TestGame game)
    {
        game.Launch();
        game.RunUntil(() => HeadlessGame.IsBooted, double.PositiveInfinity);
    }
}
