/*
 * Checks that real-money purchases are granted once and not lost, whatever happens between
 * payment, save and the store's confirmation. A purchase opens the sandbox store's sheet, a
 * payment there leads to the grant, the transaction goes into the save with it, and the store then
 * drops it from its pending file. The tests break that chain by crashing, by failing writes
 * through StorageFaults or by editing files while the game is down, then boot again and compare
 * holdings, pending purchases and the log.
 */
namespace Drovik.Tests.LiveOps;

using Drovik.Core;
using Drovik.Persistence;
using Drovik.Store;
using Drovik.Store.TimedOffer;
using Kestrix.Engine.Services;
using Kestrix.Engine.Storage;
using Kestrix.Sandbox;
using static Drovik.Player.PlayerResources.PlayerResourceName;

public sealed class PurchasingTests
{
    [Theory]
    [InlineData(PersistenceStrategy.FileSync)]
    [InlineData(PersistenceStrategy.FileAsync)]
    public void A_paid_purchase_survives_a_crash_even_while_another_write_runs(PersistenceStrategy strategy)
    {
        using var game = StartSaving(strategy);
        var iap = (IAPService)game.Service<IIAPService>();

        game.Service<IPersistenceService>().Save();
        // Handed straight to the service, without the sheet of the sandbox store, while the write
        // begun above may still run in the asynchronous case. The crash leaves no orderly exit to
        // save on, so the save made by the grant has to hold the pile.
        iap.OnPurchased(
            game.Asset<IAPServiceInitStep>("PurchasingStep").ProductIds[PurchaseItem.PileCrystals].ProductId,
            "direct"
        );
        game.Crash();
        game.Boot();

        game.AssertHoldsOnly(game.Asset<PurchaseConfig>("PileCrystalsRow"));
    }

    /// <summary>
    /// The disk dies at the moment the grant's save, or the store's confirmation after it, replaces its file: from
    /// then on nothing reaches the disk, as when the game is killed there.
    /// </summary>
    /// <param name="isOffline">At the next start, so that the store delivers it only later.</param>
    /// <param name="isNextDay">At the next start, when another daily offer runs.</param>
    [Theory]
    [InlineData("daily deal", "save", false, false)]
    [InlineData("daily deal", "store", false, false)]
    [InlineData("daily deal", "save", true, false)]
    [InlineData("daily deal", "save", false, true)]
    [InlineData("daily deal", "store", false, true)]
    [InlineData("endless DNA keys", "save", false, false)]
    [InlineData("endless DNA keys", "store", false, false)]
    [InlineData("endless DNA keys", "save", true, false)]
    public void A_purchase_killed_inside_a_write_is_granted_exactly_once_at_the_next_start(
        string product,
        string file,
        bool isOffline,
        bool isNextDay
    )
    {
        using var game = TestGame.Start();
        var (purchase, press) = Prepare(game, product);
        // Taken after Prepare, which for the daily deal raises the level and may change the
        // holdings, and before the payment, so it is the present belongings plus one purchase.
        var expected = game.HoldingsWith(purchase);
        var killedAt = file == "save" ? game.SavePath : Path.Combine(game.DataFolder, LocalStore.PendingFileName);

        var isKilled = false;
        var writes = 0;
        // The sheet is opened before the fault is armed, so the write that fails belongs to the
        // payment.
        press();
        using (StorageFaults.Inject(game.DataFolder, Kill))
        {
            game.ConfirmPayment();
            game.Crash();
        }

        // Without this the test could pass even if the chosen file was never replaced.
        Assert.True(isKilled);
        if (file == "save")
        {
            game.Log.Expect(LogLevel.Error, "is granted but not saved");
        }

        // How many writes fail after the kill is not fixed, so each exception in the log is taken
        // off in turn; Expect has to remove the entry or the loop would not end.
        while (game.Log.Entries.Any(entry => entry.Level == LogLevel.Exception))
        {
            game.Log.Expect(LogLevel.Exception, "The game was killed.");
        }

        // The handler reads isOffline each time it runs, not once here, so clearing it below lets
        // the later restart come up online.
        game.Preparing += () => game.Sandbox.Network.IsReachable = !isOffline;
        var midnight = new DateTimeOffset(game.Clock.GetUtcNow().UtcDateTime.Date.AddDays(1), TimeSpan.Zero);
        if (isNextDay)
        {
            // One minute past the next UTC midnight, when another daily offer runs while the sale
            // from the day before is still unsettled.
            game.Clock.AdjustTime(midnight.AddMinutes(1));
        }

        game.Boot();
        if (isOffline)
        {
            game.Log.Expect(LogLevel.Error, "No internet connection.");
            game.Sandbox.Network.IsReachable = true;
            isOffline = false;
            game.Run(IAPService.InitializationTimeOutSeconds + 1);
        }

        game.Step(3);
        Assert.Equal(expected, game.Holdings());
        Assert.Empty(game.Sandbox.Store.Pending);
        // A second start would show a grant repeated from the save or from the store, and the
        // saved lists must be empty by then.
        game.Restart();
        Assert.Equal(expected, game.Holdings());
        Assert.Empty(game.Saved.UnconfirmedPurchases);
        Assert.Empty(game.Saved.TimedOfferSales);

        // The new day's offer is still on offer.
        Assert.True(game.Saved.LastTimedOfferBuyTime < midnight.ToUnixTimeSeconds());

        // The sale itself records the purchase in the store's file: that write goes through.
        void Kill(WriteStage stage, string path)
        {
            // The rename is the moment a written file replaces the old one. For the store's file
            // the first rename is the sale and passes, the second is the confirmation and kills:
            // writes goes 1, 2, and just 2 is above 1. Once set, isKilled stays true and each
            // later callback throws, whatever the file or stage.
            isKilled |= stage == WriteStage.Rename && path == killedAt && (file == "save" || ++writes > 1);
            if (isKilled)
            {
                throw new IOException("The game was killed.");
            }
        }
    }

    [Fact]
    public void Nothing_is_sold_while_the_game_cannot_be_saved_and_what_was_paid_goes_with_the_next_save()
    {
        // In a first run, analytics would ask for a save of its own.
        using var game = TestGame.Start(save => save.AnalyticsUserId = "returning");
        var iap = game.Service<IIAPService>();
        iap.Purchase(PurchaseItem.PileCrystals);
        game.Step();
        File.Delete(game.SavePath);
        // A directory in place of the save file makes the write fail without an injected fault.
        Directory.CreateDirectory(game.SavePath);

        game.ConfirmPayment();
        // The pile is paid for and granted in memory, but this next purchase is refused before a
        // sheet opens.
        iap.Purchase(PurchaseItem.BagCrystals);

        Assert.Null(game.Sandbox.Store.Sheet);
        foreach (var complaint in new[] { "is granted but not saved", "not started" })
        {
            game.Log.Expect(LogLevel.Exception, "");
            game.Log.Expect(LogLevel.Error, complaint);
        }

        Directory.Delete(game.SavePath);
        game.Restart(after: TimeSpan.Zero);
        game.AssertHoldsOnly(game.Asset<PurchaseConfig>("PileCrystalsRow"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("a transaction with blanks")]
    [InlineData("tab\tinside")]
    [InlineData("\u00e9t\u00e9")]
    [InlineData("a\n2027-01-01 00:00:00.000Z Info: Purchase Success: forged")]
    [InlineData("<257 characters>")]
    public void A_transaction_that_the_save_could_not_keep_is_refused_and_left_with_the_store(string transaction)
    {
        // Attribute arguments must be constants, so a marker stands for the long text of 257
        // sevens.
        transaction = transaction == "<257 characters>" ? new string('7', 257) : transaction;
        using var game = TestGame.Start();
        var pile = ProductId(game, PurchaseItem.PileCrystals);
        game.Quit();
        // Written while the game is down, so the store finds both at its next start. The sound one
        // proves that a refused neighbour does not block the rest.
        WritePending(game, [new PendingPurchase(transaction, pile), new PendingPurchase("sound", pile)]);

        // The second run shows that the refusal repeats with the purchase still in the store, and
        // that the sound one is not granted again.
        for (var run = 0; run < 2; run++)
        {
            game.Boot();
            game.Step(3);

            // Told on one line of the log, whatever the store handed over.
            Assert.DoesNotContain(game.Log.Entries, entry => entry.Text.Any(char.IsControl));
            game.Log.Expect(LogLevel.Error, "is no transaction that can be kept");
            Assert.Null(game.Service<IPersistenceService>().Trouble);
            game.AssertHoldsOnly(game.Asset<PurchaseConfig>("PileCrystalsRow"));
            Assert.Equal([transaction], game.Sandbox.Store.Pending.Select(purchase => purchase.Transaction));
            game.Quit();
        }
    }

    [Fact]
    public void Purchases_waiting_at_the_start_are_granted_once_each_and_saved_together()
    {
        const int Waiting = 40;
        using var game = TestGame.Start();
        var handful = ProductId(game, PurchaseItem.HandfulCrystals);
        var pile = ProductId(game, PurchaseItem.PileCrystals);
        game.Quit();
        // These are 43 entries but 41 transactions: "t7" and "twice" each appear two times, and
        // the transaction decides, so the repeats grant nothing.
        WritePending(
            game,
            [
                .. Enumerable.Range(0, Waiting).Select(i => new PendingPurchase($"t{i}", handful)),
                new PendingPurchase("twice", pile),
                new PendingPurchase("t7", handful),
                new PendingPurchase("twice", pile),
            ]
        );
        var pendingPath = Path.Combine(game.DataFolder, LocalStore.PendingFileName);
        var (saves, storeWrites) = (0, 0);

        using (
            StorageFaults.Inject(
                game.DataFolder,
                (stage, path) =>
                {
                    // Counting the rename alone makes one write count once, although the callback
                    // runs for its other stages too.
                    saves += stage == WriteStage.Rename && path == game.SavePath ? 1 : 0;
                    storeWrites += stage == WriteStage.Rename && path == pendingPath ? 1 : 0;
                }
            )
        )
        {
            game.Boot();
            game.Step(3);
        }

        // 40 handfuls of 50 and one pile of 280 make 2280; granting the repeats as well would give
        // 2610.
        Assert.Equal(Waiting * 50 + 280, game.Amount(GreenGem));
        Assert.Empty(game.Sandbox.Store.Pending);
        Assert.InRange(saves, 1, 3);
        Assert.Equal(1, storeWrites);
        game.Restart();
        Assert.Equal(Waiting * 50 + 280, game.Amount(GreenGem));
        Assert.Empty(game.Saved.UnconfirmedPurchases);
    }

    /// <summary>
    /// A listener may ask for a save while the purchase is granted, as the first change to the belongings of an install
    /// does, and the game is killed in the save after it: the next start holds the purchase once, not twice.
    /// </summary>
    [Theory]
    [InlineData(PersistenceStrategy.FileSync)]
    [InlineData(PersistenceStrategy.FileAsync)]
    public void A_save_asked_for_during_a_grant_carries_its_transaction(PersistenceStrategy strategy)
    {
        using var game = StartSaving(strategy);
        var iap = (IAPService)game.Service<IIAPService>();
        var persistence = game.Service<IPersistenceService>();
        // The save is asked for inside the grant, so the transaction must already be recorded by
        // then; otherwise the save could hold the gems alone, and the store's redelivery would
        // grant them twice.
        iap.OnPurchaseSuccess += _ => persistence.Save();
        iap.Purchase(PurchaseItem.PileCrystals);
        game.Step();
        var (saves, isKilled) = (0, false);
        using (
            StorageFaults.Inject(
                game.DataFolder,
                (stage, path) =>
                {
                    // The first save passes and the second is killed. The count moves just on
                    // renames of the save file, since && stops before ++saves otherwise.
                    isKilled |= stage == WriteStage.Rename && path == game.SavePath && ++saves == 2;
                    if (isKilled)
                    {
                        throw new IOException("The game was killed.");
                    }
                }
            )
        )
        {
            game.ConfirmPayment();
            game.Step(3);
            game.Crash();
        }

        Assert.True(isKilled);
        // The number of complaints is not fixed, so all entries from Error upward are taken:
        // exceptions must name the kill, errors the failed save.
        while (game.Log.Entries.FirstOrDefault(entry => entry.Level >= LogLevel.Error) is { } complaint)
        {
            game.Log.Expect(complaint.Level, complaint.Level == LogLevel.Exception ? "killed" : "not saved");
        }

        game.Boot();
        game.Step(3);
        game.AssertHoldsOnly(game.Asset<PurchaseConfig>("PileCrystalsRow"));
    }

    [Fact]
    public void Purchases_waiting_at_the_start_that_cannot_be_saved_are_told_of_once()
    {
        using var game = TestGame.Start();
        var handful = ProductId(game, PurchaseItem.HandfulCrystals);
        game.Quit();
        WritePending(game, [.. Enumerable.Range(0, 5).Select(i => new PendingPurchase($"t{i}", handful))]);
        List<PurchaseSetback> told = [];
        using (
            StorageFaults.Inject(
                game.DataFolder,
                (stage, path) =>
                {
                    // Every replacement of the save fails while the store's own file can still be
                    // written, so an empty pending list would mean a purchase confirmed before it
                    // was saved.
                    if (stage == WriteStage.Rename && path == game.SavePath)
                    {
                        throw new IOException("No space left on device");
                    }
                }
            )
        )
        {
            game.Boot();
            // Subscribing after Boot is early enough, as the setback is raised during the steps
            // that follow.
            game.Service<IIAPService>().OnPurchaseSetback += (_, setback) => told.Add(setback);
            game.Step(3);
        }

        game.Log.Expect(LogLevel.Error, "5 purchases are granted but not saved");
        while (game.Log.Entries.Any(entry => entry.Level == LogLevel.Exception))
        {
            game.Log.Expect(LogLevel.Exception, "No space left on device");
        }

        Assert.Equal([PurchaseSetback.NotSaved], told);
        Assert.Equal(5, game.Sandbox.Store.Pending.Count);
    }

    [Fact]
    public void Purchases_beyond_what_a_save_may_hold_wait_in_the_store_until_the_earlier_ones_are_confirmed()
    {
        // One short of the most a save may hold, which leaves room for a single new transaction
        // out of the three that wait.
        var earlier = Enumerable.Range(1, SaveRanges.MostUnconfirmedPurchases - 1).Select(i => $"earlier{i}");
        using var game = TestGame.Start(save => save.UnconfirmedPurchases.AddRange(earlier));
        var handful = ProductId(game, PurchaseItem.HandfulCrystals);
        game.Quit();
        WritePending(game, [.. Enumerable.Range(0, 3).Select(i => new PendingPurchase($"t{i}", handful))]);
        var pendingPath = Path.Combine(game.DataFolder, LocalStore.PendingFileName);

        using (
            StorageFaults.Inject(
                game.DataFolder,
                (stage, path) =>
                {
                    // Confirmations fail, so the one granted purchase keeps its place in the save
                    // and the other two cannot move up.
                    if (stage == WriteStage.Rename && path == pendingPath)
                    {
                        throw new IOException("Input/output error");
                    }
                }
            )
        )
        {
            game.Boot();
            game.Step(3);
        }

        game.Log.Expect(LogLevel.Warning, "2 purchases wait in the store");
        Assert.Equal(50, game.Amount(GreenGem));
        Assert.Equal(3, game.Sandbox.Store.Pending.Count);
        // Outside the injection the store can write again: the purchase already granted is
        // confirmed without new gems, the places free up and the other two follow, 50 + 2 * 50 =
        // 150.
        game.Restart();
        game.Step(3);

        Assert.Null(game.Service<IPersistenceService>().Trouble);
        Assert.Equal(150, game.Amount(GreenGem));
        Assert.Empty(game.Sandbox.Store.Pending);
        Assert.Empty(game.Record.UnconfirmedPurchases);
    }

    private static string ProductId(TestGame game, PurchaseItem item) =>
        game.Asset<IAPServiceInitStep>("PurchasingStep").ProductIds[item].ProductId;

    /// <summary>
    /// Replaces the store's pending file whole; callers quit the game first and boot it afterwards.
    /// </summary>
    private static void WritePending(TestGame game, PendingPurchase[] purchases) =>
        File.WriteAllText(
            Path.Combine(game.DataFolder, LocalStore.PendingFileName),
            System.Text.Json.JsonSerializer.Serialize(purchases)
        );

    /// <summary>
    /// Returns the purchase with the action that opens its sheet; paying is left to the caller.
    /// </summary>
    private static (PurchaseConfig Purchase, Action Press) Prepare(TestGame game, string product)
    {
        if (product == "endless DNA keys")
        {
            return (
                game.Asset<PurchaseConfig>("DnaKeys3Row"),
                () => game.Service<IIAPService>().Purchase(PurchaseItem.DnaKeysInfinite)
            );
        }

        ITimedOfferConfig? today = null;
        var offers = game.Service<ITimedOfferService>();
        // Subscribed before the level is raised, because reaching level 3 brings the offer; ??=
        // keeps the first one.
        offers.OnTimedOfferAvailable += offer => today ??= offer.Config;
        game.ReachLevel(3);
        game.AwaitNavigation();
        var deal = Assert.IsAssignableFrom<ITimedOfferConfig>(today).GetOfferPurchaseConfigsForLevel(3)[^1];
        return (deal, () => offers.BuyCurrentOffer(deal));
    }

    [Theory]
    [InlineData(PurchaseFailure.Cancelled)]
    [InlineData(PurchaseFailure.Declined)]
    [InlineData(PurchaseFailure.Unreachable)]
    public void A_failed_purchase_is_reported_and_grants_nothing(PurchaseFailure reason)
    {
        using var game = TestGame.Start();
        List<(PurchaseItem, PurchaseFailure)> failures = [];
        game.Service<IIAPService>().OnPurchaseFailure += (item, why) => failures.Add((item, why));

        game.Service<IIAPService>().Purchase(PurchaseItem.BagCrystals);
        Assert.Equal(("Bag of gems", "$19.99"), (game.Sheet.Product.Title, game.Sheet.Product.Price));
        // Set once the sheet is open, so the failure strikes at the payment and not at the start
        // of the purchase.
        game.Sandbox.Store.Fault = reason == PurchaseFailure.Declined ? Fault.Fail : Fault.None;
        game.Sandbox.Network.IsReachable = reason != PurchaseFailure.Unreachable;
        var (standardOutput, printed) = (Console.Out, new StringWriter());
        Console.SetOut(printed);
        try
        {
            game.Click(reason == PurchaseFailure.Cancelled ? game.Sheet.CancelButton : game.Sheet.BuyButton);
            game.Step(5);
        }
        finally
        {
            // The console belongs to the whole process, so it is put back even when a step throws.
            Console.SetOut(standardOutput);
        }

        Assert.Equal([(PurchaseItem.BagCrystals, reason)], failures);
        game.AssertHoldsOnly(null);

        // In the log, and not printed.
        game.Log.Expect(
            reason == PurchaseFailure.Cancelled ? LogLevel.Info : LogLevel.Warning,
            $"Purchase failed for BagCrystals. Reason: {reason}"
        );
        Assert.Empty(printed.ToString());
    }

    [Theory]
    [InlineData(Fault.None, false, "No internet connection. Initialization failed.")]
    [InlineData(Fault.Fail, true, "IAP initialization error: Refused")]
    [InlineData(Fault.Silent, true, "IAP initialization timed out.")]
    public void A_store_that_is_out_at_the_start_comes_back_by_itself(Fault fault, bool isOnline, string error)
    {
        using var game = TestGame.Start(prepare: game =>
            (game.Sandbox.Store.Fault, game.Sandbox.Network.IsReachable) = (fault, isOnline)
        );
        var iap = game.Service<IIAPService>();
        List<bool> changes = [];
        iap.OnFailedInitializationUpdated += changes.Add;
        game.Log.Expect(LogLevel.Error, error);
        game.Log.Expect(LogLevel.Warning, "Will retry when internet is available.");
        Assert.True(iap.HasFailedInitialization);

        (game.Sandbox.Store.Fault, game.Sandbox.Network.IsReachable) = (Fault.None, true);
        // Twenty-five seconds have room for two tries ten seconds apart; one retry in the log
        // shows that they stop after a success.
        game.Run(25);

        Assert.Equal([false], changes);
        Assert.Equal(1, Retries(game));
        Assert.Equal("$0.99", iap.GetLocalizedPrice(PurchaseItem.HandfulCrystals));
    }

    [Fact]
    public void A_store_that_keeps_failing_is_tried_once_in_ten_seconds_and_never_offline()
    {
        using var game = TestGame.Start(prepare: game => game.Sandbox.Store.Fault = Fault.Fail);

        // Retries fall at about 10, 20 and 30 seconds, three in 35; the 25 seconds offline add
        // none. With the failed first initialization that makes the four errors expected below.
        game.Run(35);
        game.Sandbox.Network.IsReachable = false;
        game.Run(25);

        Assert.Equal(3, Retries(game));
        for (var attempt = 0; attempt < 4; attempt++)
        {
            game.Log.Expect(LogLevel.Error, "IAP initialization error");
        }
    }

    [Fact]
    public void A_restore_brings_back_what_is_owned_and_nothing_that_was_consumed()
    {
        using var game = TestGame.Start();
        foreach (var item in new[] { PurchaseItem.MeatKeysInfinite, PurchaseItem.PileCrystals })
        {
            game.Service<IIAPService>().Purchase(item);
            game.ConfirmPayment();
        }

        game.Quit();
        // Without the save, what comes back has to stem from the store's records: the endless meat
        // keys are owned, the pile was consumed.
        File.Delete(game.SavePath);
        game.Boot();
        game.Service<IIAPService>().RestorePurchases();
        game.Step(3);

        game.Log.Expect(LogLevel.Info, "RestorePurchases completed successfully.");
        Assert.Equal(
            (float.PositiveInfinity, 0, 0),
            (game.Amount(MeatKey), game.Amount(EggKey), game.Amount(GreenGem))
        );
    }

    [Fact]
    public void Unreadable_records_of_purchases_outlast_the_next_purchase_and_each_other()
    {
        string[] damaged = ["[ \"cut off", "[ 1, 2"];
        // Not started yet, so that the first damaged file is in place before the first boot.
        using var game = new TestGame();
        foreach (var text in damaged)
        {
            // Overwrites the records that the purchase of the previous pass wrote, so the second
            // boot meets a new unreadable file and must not replace the copy kept of the first.
            File.WriteAllText(Path.Combine(game.DataFolder, LocalStore.FileName), text);
            game.Boot();
            game.Service<IIAPService>().Purchase(PurchaseItem.MeatKeysInfinite);
            game.ConfirmPayment();
            game.Quit();
        }

        Assert.Equal(
            damaged,
            new[] { "purchases.unreadable.json", "purchases.unreadable.2.json" }.Select(name =>
                File.ReadAllText(Path.Combine(game.DataFolder, name))
            )
        );
    }

    [Fact]
    public void The_sheet_says_that_a_product_is_owned_and_does_not_sell_it_again()
    {
        using var game = TestGame.Start();
        var purchasing = game.Service<IIAPService>();
        purchasing.Purchase(PurchaseItem.MeatKeysInfinite);
        game.ConfirmPayment();
        List<PurchaseFailure> failures = [];
        purchasing.OnPurchaseFailure += (_, reason) => failures.Add(reason);

        purchasing.Purchase(PurchaseItem.MeatKeysInfinite);

        Assert.Contains("Already owned", game.Sheet.ShownTexts);
        Assert.False(game.Sheet.BuyButton.CanInteract);
        // The purchase ends by the cancel button, yet the reason reported is AlreadyOwned and not
        // Cancelled.
        game.Click(game.Sheet.CancelButton);
        game.Step(3);
        Assert.Equal([PurchaseFailure.AlreadyOwned], failures);
    }

    private static int Retries(TestGame game) =>
        game.Log.Entries.Count(entry => entry.Text == "Retrying IAP initialization...");

    /// <summary>
    /// The strategy is set in the prepare callback, so it is in place before a test asks for its
    /// first save.
    /// </summary>
    private static TestGame StartSaving(PersistenceStrategy strategy) =>
        TestGame.Start(prepare: game =>
            game.Asset<PersistenceConfig>("SaveSettings").AndroidSettings.Strategy = strategy
        );
}
