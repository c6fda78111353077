namespace Drovik.Playtest.Bench;

using System.Diagnostics;
using Drovik.Persistence;
using Drovik.Player.PlayerResources;
using Drovik.Playtest.Reporting;
using Drovik.Quest;
using Drovik.Store.FillUpOffer;
using Drovik.Structure.DeliveryPlace;
using Drovik.Structure.Registry;
using Drovik.Structure.WorldShop;
using Drovik.UI.Popup.Controllers;
using Kestrix.Systems.ScreenFlow;

/// <summary>
/// Whole frames, from the step to the finished present, in each of the window's usual shapes. The run meets every
/// event that does work of its own twice: cold, as a player first meets it, and warm. The longest frame of each is
/// set against the median of plain hunting among the biggest crowd. That median, and the store's, are set against the
/// bench's own bare scene drawn between the game's frames, which tells what the game costs beyond what any game of its
/// look pays on this machine; and, as a second figure, against the same frames drawn again with the logic idle.
/// </summary>
internal static class DrawingBenchmark
{
    private const double SecondsPerDistrict = 4;

    // A district seen again has nothing new to show, so a glance does.
    private const double SecondsPerDistrictSeenAgain = 1.5;
    private const double SecondsOfPlainHunting = 6;
    private const double SecondsOpen = 0.75;
    private const double SecondsHeldOpen = 4;
    private const int Killed = 34;

    private const double SecondsAfterHud = 3;

    private const double MostAgainstMedian = 2;
    private const double MostAgainstReference = 1.25;

    // Of the yardstick's CPU a frame, all threads' and the main thread's. Hunting cost 1.23 to 1.37 times its CPU, and
    // the open store 0.97 to 1.15 times, at every size; a third more drawing puts either over. The main thread spent
    // 2.62 to 2.91 times the yardstick's hunting in a landscape window and 3.22 to 3.35 upright, 2.39 to 2.72 and 3.00
    // to 3.07 with the store open, where 5 ms spun a frame makes about 1.4 times more.
    private const double MostOfYardstick = 1.5;
    private const double MostOfYardstickOpen = 1.25;

    private static double MostOfYardsticksMainThread(Vector2 size) => size.Y > size.X ? 3.8 : 3.4;

    private static double MostOfYardsticksMainThreadOpen(Vector2 size) => size.Y > size.X ? 3.6 : 3.1;

    /// <summary>
    /// The game needed 445 MiB at 1280x720 and 499 MiB at 1920x1080 once everything had been seen: its own, and what
    /// grows with the window (the picture and its depth, the filter's copy, the rasteriser's buffers, the canvas). The
    /// limit leaves a tenth more; it holds the bench's own code too, some 40 MiB that a player's process has not.
    /// </summary>
    private static double MostResidentMegabytes(Vector2 size) => 1.1 * (395 + 50 * size.X * size.Y / 1e6);

    /// <summary>Of plain hunting's median frame, the most that its threads may wait for a core on a quiet machine.</summary>
    private const double MostWaitedOfQuietMachine = 0.05;

    /// <summary>The window sizes to draw at, in turn.</summary>
    public static Vector2[] Shapes { get; set; } = [new(1280, 720), new(1920, 1080), new(720, 1280)];

    public static Figure[] Measure(ProgressLine progress)
    {
        progress.Print($"Machine load before the run: {File.ReadAllText("/proc/loadavg").Trim()}");
        return Shapes is [var only] ? MeasureAt(only, progress) : [.. Shapes.Select(InProcessOfItsOwn)];
    }

    /// <summary>
    /// Measures at one size in a new process, so that every size meets its events as cold as a player's start does:
    /// nothing compiled, loaded or cached. That process prints its own figures.
    /// </summary>
    private static Figure InProcessOfItsOwn(Vector2 size)
    {
        var shape = $"{size.X}x{size.Y}";
        var start = new ProcessStartInfo(Environment.ProcessPath!);
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
        {
            start.ArgumentList.Add(typeof(DrawingBenchmark).Assembly.Location);
        }

        string[] arguments = ["bench", "drawing", "--shape", shape];
        arguments.ToList().ForEach(start.ArgumentList.Add);
        using var child = Process.Start(start)!;
        child.WaitForExit();
        var holds = child.ExitCode == 0;
        return new Figure($"{shape}, in a process of its own", holds ? "all held" : "some missed", "all hold", holds);
    }

    private static Figure[] MeasureAt(Vector2 size, ProgressLine progress)
    {
        var shape = $"{size.X}x{size.Y}";
        progress.Show($"{shape}: starting");
        using var game = MeasuredGame.Start(size);
        var device = game.Window.GraphicsDevice;
        progress.Show($"{shape}: the first seconds after the HUD");
        var first = game.Measure(() =>
        {
            game.Event = "the first seconds after the HUD";
            game.Run(SecondsAfterHud);
            game.Event = "";
        });
        // The spawners fill as fast as the logic steps, with a frame drawn at the end to show them.
        progress.Show($"{shape}: filling the spawners");
        game.Undrawn(() => game.Run(30 - SecondsAfterHud));
        game.Run(0.5);

        var crowded = game.Nests.MaxBy(nest => game.Npcs.Count(npc => game.NestOf(npc) == nest))!;
        var cold = game.Measure(() => MeetEverything(game, crowded, isFirst: true, progress));
        var warm = game.Measure(() => MeetEverything(game, crowded, isFirst: false, progress));
        var peak = PeakResidentMegabytes();

        // Made only now, so that its textures are not in the peak that the game alone reaches.
        using var yardstick = new Yardstick(game.Window);
        progress.Show($"{shape}: hunting among the biggest crowd");
        var plain = WithReference(game, () => game.HuntAround(crowded, SecondsOfPlainHunting), yardstick, false);
        progress.Show($"{shape}: the store held open over the biggest crowd");
        game.Click(game.Hud.StoreButton);
        game.RunUntil(() => game.OpenPopups > 0 && game.IsNavigationIdle);
        var open = WithReference(game, () => game.Run(SecondsHeldOpen), yardstick, true);
        game.ClosePopups();

        var (median, cpu) = (plain.Frames.Times.Median, plain.Frames.CpuMedian());
        progress.Print($"Drawn at {shape} on {device}, around {crowded.Id} with {game.Npcs.Count()} NPCs:");
        progress.Print(
            $"  hunting: {Describe(plain)}; up to {plain.Frames.Max(frame => frame.DrawCalls)} calls and"
                + $" {plain.Frames.Max(frame => frame.Triangles)} triangles"
        );
        progress.Print($"  the store held open: {Describe(open)}");
        progress.Print($"  the most resident memory, once every district and popup has been seen: {peak:0} MiB");

        return
        [
            .. AgainstReference($"{shape} hunting", plain, MostOfYardstick, MostOfYardsticksMainThread(size)),
            .. AgainstReference($"{shape} store open", open, MostOfYardstickOpen, MostOfYardsticksMainThreadOpen(size)),
            .. Worst($"{shape} first", first),
            .. Worst($"{shape} cold", cold),
            .. Worst($"{shape} warm", warm),
            Figure.AtMost($"{shape} draw calls of the 3D passes", plain.Frames.Max(frame => frame.DrawCalls), 100),
            Figure.AtMost($"{shape} peak resident memory", peak, MostResidentMegabytes(size), "MiB"),
        ];

        // On a busy machine a frame's wall time also holds the waits for a core, which its CPU time leaves out. The
        // limit is set on the time less the threads' waits, on the CPU time of all threads, and on the main thread's,
        // where work that cannot be shared out shows. Where the waits are too large a part of plain hunting's frames
        // to be taken out reliably, the wall time is shown but the verdict rests on the CPU times.
        Figure[] Worst(string phase, List<FrameCost> frames)
        {
            var own = plain.Frames.Select(frame => frame.OwnMilliseconds).Median;
            var main = plain.Frames.Select(frame => frame.MainCpuMilliseconds).Median;
            var isBusy = own < median * (1 - MostWaitedOfQuietMachine);
            progress.Print(
                $"  {phase}, longest frame of each event (wall, less waits for a core, CPU, the main thread's CPU)"
                    + $" against the median of hunting ({median:0.0} ms, {own:0.0} ms, {cpu:0.0} CPU-ms,"
                    + $" {main:0.0} CPU-ms):"
            );
            var events = frames.Where(frame => frame.Event != "").GroupBy(frame => frame.Event).ToList();
            foreach (var each in events)
            {
                var (longest, longestOwn, busiest, busiestMain) = (
                    each.Max(frame => frame.Milliseconds),
                    each.MaxBy(frame => frame.OwnMilliseconds),
                    each.Max(frame => frame.CpuMilliseconds),
                    each.MaxBy(frame => frame.MainCpuMilliseconds)
                );
                progress.Print(
                    $"    {each.Key, -34} {longest, 6:0.0} ms ({longest / median:0.00} times),"
                        + $" {longestOwn.OwnMilliseconds, 6:0.0} ms ({longestOwn.OwnMilliseconds / own:0.00};"
                        + $" {longestOwn.CompilingMilliseconds, 4:0.0} ms compiling,"
                        + $" {longestOwn.CollectingMilliseconds, 4:0.0} collecting garbage),"
                        + $" {busiest, 6:0.0} CPU-ms ({busiest / cpu:0.00}),"
                        + $" {busiestMain.MainCpuMilliseconds, 5:0.0} CPU-ms ({busiestMain.MainCpuMilliseconds / main:0.00};"
                        + $" {busiestMain.DrawingMilliseconds, 4:0.0} ms drawing, frame {each.ToList().IndexOf(busiestMain)})"
                );
            }

            if (isBusy)
            {
                progress.Print(
                    $"  The machine is busy: hunting's frames waited {1 - own / median:0%} of their time for a core,"
                        + " so the longest frame's wall time is the machine's as much as the game's and is not judged."
                );
            }

            var slowest = events.MaxBy(each => each.Max(frame => frame.OwnMilliseconds))!;
            var costliest = events.MaxBy(each => each.Max(frame => frame.CpuMilliseconds))!;
            var busiestOnMain = events.MaxBy(each => each.Max(frame => frame.MainCpuMilliseconds))!;
            var longestFrame = Ratio(
                $"{phase} longest frame: {slowest.Key}",
                slowest.Max(frame => frame.OwnMilliseconds),
                own,
                "ms less waits",
                MostAgainstMedian
            );
            return
            [
                isBusy ? longestFrame with { Limit = "not judged: busy", Holds = true } : longestFrame,
                Ratio(
                    $"{phase} costliest frame: {costliest.Key}",
                    costliest.Max(frame => frame.CpuMilliseconds),
                    cpu,
                    "CPU-ms",
                    MostAgainstMedian
                ),
                Ratio(
                    $"{phase} main thread's costliest frame: {busiestOnMain.Key}",
                    busiestOnMain.Max(frame => frame.MainCpuMilliseconds),
                    main,
                    "CPU-ms",
                    MostAgainstMedian
                ),
            ];
        }
    }

    /// <summary>
    /// The frames that the play steps; after each, the same frame drawn once more with the logic idle, and a frame of
    /// the yardstick, so that whatever else the machine does meets all three alike.
    /// </summary>
    private static Measured WithReference(MeasuredGame game, Action play, Yardstick yardstick, bool withPanel)
    {
        List<FrameCost> idle = [],
            bare = [];
        void Redraw()
        {
            idle.Add(game.Redraw());
            bare.Add(game.Watch(() => yardstick.Draw(withPanel)));
        }

        game.Stepped += Redraw;
        var frames = game.Measure(play);
        game.Stepped -= Redraw;
        return new(frames, idle, bare);
    }

    private static string Describe(Measured measured) =>
        $"median {measured.Frames.Times.Median:0.0} ms"
        + $" ({measured.Frames.Select(frame => frame.OwnMilliseconds).Median:0.0} less waits for a core),"
        + $" {measured.Frames.CpuMedian():0.0} CPU-ms and {measured.Frames.MainCpuMedian():0.0} on the main thread,"
        + $" 99th percentile {measured.Frames.Times.Percentile(99):0.0} ms; logic idle: median"
        + $" {measured.Idle.Times.Median:0.0} ms and {measured.Idle.CpuMedian():0.0} CPU-ms; the yardstick: median"
        + $" {measured.Yardstick.Times.Median:0.0} ms, {measured.Yardstick.CpuMedian():0.0} CPU-ms and"
        + $" {measured.Yardstick.MainCpuMedian():0.0} on the main thread";

    private static Figure[] AgainstReference(string name, Measured measured, double most, double mostOfMain) =>
        [
            Ratio(
                $"{name} CPU a frame against the yardstick",
                measured.Frames.CpuMedian(),
                measured.Yardstick.CpuMedian(),
                "CPU-ms",
                most
            ),
            Ratio(
                $"{name} main thread's CPU a frame against the yardstick's",
                measured.Frames.MainCpuMedian(),
                measured.Yardstick.MainCpuMedian(),
                "CPU-ms",
                mostOfMain
            ),
            Ratio(
                $"{name} median frame against logic idle",
                measured.Frames.Times.Median,
                measured.Idle.Times.Median,
                "ms"
            ),
            Ratio(
                $"{name} CPU a frame against logic idle",
                measured.Frames.CpuMedian(),
                measured.Idle.CpuMedian(),
                "CPU-ms"
            ),
        ];

    /// <summary>The most that the process has held in memory since it began, as the system counts it.</summary>
    private static double PeakResidentMegabytes() =>
        File.ReadLines("/proc/self/status")
            .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0)
            .DefaultIfEmpty(0)
            .First();

    private static Figure Ratio(
        string name,
        double value,
        double against,
        string unit,
        double limit = MostAgainstReference
    ) =>
        new(
            name,
            $"{value / against:0.00} times ({value:0.0} / {against:0.0} {unit})",
            $"at most {limit}",
            value / against <= limit
        );

    /// <summary>
    /// Every district; over the biggest crowd every popup that the late game has on offer, but the reward that follows an
    /// ad; many deaths at once, a save and a gate show.
    /// </summary>
    private static void MeetEverything(
        MeasuredGame game,
        DeliveryPlaceActor crowded,
        bool isFirst,
        ProgressLine progress
    )
    {
        var phase = isFirst ? "cold" : "warm";

        // The late save stops a level short of the last gate, so that the gate opens here, where it is measured.
        if (isFirst && !game.Player.IsAtLastLevel)
        {
            progress.Show($"{phase}: the gate show");
            During("the gate show", game.OpenLastGate);
        }

        foreach (var nest in game.Tour())
        {
            progress.Show($"{phase}: around {nest.Id}");
            if (!isFirst)
            {
                // Seen again, a district is looked at as the creature arrives; the walk there shows nothing new.
                game.Undrawn(() => game.HuntAround(nest, seconds: 0));
            }

            During(
                $"sight of {nest.Id}",
                () => game.HuntAround(nest, isFirst ? SecondsPerDistrict : SecondsPerDistrictSeenAgain)
            );
        }

        // Back over the biggest crowd, which the popups open over, with its first frame there drawn before they do.
        game.Undrawn(() => game.HuntAround(crowded, seconds: 0));
        game.Run(0.25);
        game.ClosePopups();
        game.GiveAllResources(12_345);
        progress.Show($"{phase}: opening every popup");
        Open("upgrades", () => game.Click(game.Hud.UpgradeButton));
        Open("settings", () => game.Click(game.Hud.SettingsButton));
        Open("store", () => game.Click(game.Hud.StoreButton));
        Open(
            "shop ranks",
            () =>
            {
                var shop = game.Asset<WorldShopConfig>("HarbourShop");
                game.Service<IUpgradePopupController>().OpenPopupFor(shop.Ranks, shop.AssetName);
            }
        );
        Open("rate us", () => ScreenFlow.Instance?.SendTrigger(game.Asset<PopupConfig>("RateUsPopup")));
        var farm = game.Service<IStructureService>().ResourceFarms[0];
        var farming = farm.Actor.Config;
        Open(
            "a farm",
            () =>
                game.Service<IUpgradePopupController>()
                    .OpenPopupFor(farming.Ranks, farming.AssetName, farming.PopupToOpen, farm)
        );
        if (Scene.FindAll<QuestGiverActor>().Find(actor => actor.QuestGiver is { IsActive: true }) is { } giver)
        {
            Open("a quest", () => game.Service<IQuestPopupController>().OpenPopup(giver.Config.QuestConfig));
        }

        Open(
            "the fill-up offer",
            () =>
                game.Service<IFillUpOfferService>()
                    .TryToShowFillUpOffer(new() { [game.Resource(PlayerResourceName.RedMeat)] = 1 })
        );

        // The offers on the HUD, as many as the late game has on show.
        (string Name, Component Button)[] offers =
        [
            ("the daily deal", game.Hud.TimedOfferButton),
            ("the ad offer", game.Hud.AdOfferButton),
            .. game.Hud.UniqueOfferButtons.Select(button => (button.OfferConfig.AssetName, (Component)button)),
        ];
        foreach (var (name, button) in offers.Where(offer => offer.Button.SceneObject.IsActiveInScene))
        {
            Open(name, () => game.Click(button));
        }

        progress.Show($"{phase}: {Killed} deaths at once");
        During(
            $"{Killed} deaths at once",
            () =>
            {
                var victims = game.Npcs.Where(npc => npc.IsAlive).Take(Killed).ToList();
                victims.ForEach(npc => npc.NpcHealth.TakeDamage(float.MaxValue, game.Creature));
                game.Run(1);
            }
        );

        During(
            "a save",
            () =>
            {
                game.Service<IPersistenceService>().Save();
                game.Run(1);
            }
        );

        void Open(string name, Action open) =>
            During(
                $"opening of {name}",
                () =>
                {
                    open();
                    game.RunUntil(() => game.OpenPopups > 0 && game.IsNavigationIdle);
                    game.Run(SecondsOpen);
                    game.ClosePopups();
                }
            );

        void During(string name, Action play)
        {
            game.Event = name;
            play();
            game.Event = "";
        }
    }
}
