/*
 * Checks small helpers for time spans, file paths, weighted picks, shuffles and enum names. The
 * picks and the shuffle get their Dice passed in, and only the path test starts an engine. Lot and
 * Chore are the least that the generic helpers accept.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Engine.Storage;

public sealed class CommonUtilityTests
{
    /// <summary>
    /// The countdown cuts off fractions and leaves out whole days: 90,184 seconds are 1 day and
    /// 01:03:04. A unit is used only above one of it, so exactly one hour reads as 60m.
    /// </summary>
    [Theory]
    [InlineData(9.7, "00:00:09", "9.7s")]
    [InlineData(3600, "01:00:00", "60m")]
    [InlineData(90_184, "01:03:04", "1d")]
    [InlineData(-65, "- 00:01:05", "-1.1m")]
    [InlineData(-0.4, "- 00:00:00", "-0.4s")]
    public void Spans_read_as_countdowns_or_in_their_largest_unit(double seconds, string countdown, string inUnits)
    {
        var span = TimeSpan.FromSeconds(seconds);

        Assert.Equal(countdown, span.Beautify("HH:mm:ss"));
        Assert.Equal(inUnits, span.Beautify("{0:0.#}d", "{0:0.#}h", "{0:0.#}m", "{0:0.#}s"));
    }

    /// <summary>
    /// A null folder adds no extra slash and a null extension no dot. Backslashes in the folder
    /// become forward slashes unless UseBackwardsSlash is set.
    /// </summary>
    [Theory]
    [InlineData(@"Saves\Old", "game", "json", "/Saves/Old/game.json")]
    [InlineData(null, "", "json", "/UNNAMED_FILE.json")]
    [InlineData("", "game", null, "/game")]
    public void File_paths_leave_out_what_is_not_authored(string? folder, string name, string? extension, string tail)
    {
        using var engine = TestEngine.Start();
        var file = new PlatformFilePath
        {
            RootPathType = PlatformFilePathType.Persistent,
            PostRootPath = folder,
            FileName = name,
            Extension = extension,
        };

        Assert.Equal(AppFolders.Persistent.Replace('\\', '/') + tail, file.Path);
        Assert.Equal(file.Path.Replace('/', '\\'), (file with { UseBackwardsSlash = true }).Path);
    }

    [Fact]
    public void Weighted_picks_follow_the_weights_and_fall_back_on_the_last_item()
    {
        var dice = new Dice(1);
        Lot[] lots = [new("never", 0), new("rare", 1), new("often", 3)];

        var picks = Enumerable.Range(0, 1000).CountBy(_ => lots.GetRandomWeight(dice).Name).ToDictionary();

        Assert.DoesNotContain("never", picks);
        // The weights 1 and 3 give rare a quarter of the picks, about 250 of 1000.
        Assert.InRange(picks["rare"], 200, 300);
        Assert.Equal(
            "last",
            new Lot[] { new("first", 0), new("last", 0) }
                .GetRandomWeight(dice)
                .Name
        );
    }

    [Fact]
    public void A_shuffle_keeps_every_item()
    {
        List<int> cards = [.. Enumerable.Range(0, 20)];

        cards.Shuffle(new Dice(1));

        Assert.NotEqual(Enumerable.Range(0, 20), cards);
        Assert.Equal(Enumerable.Range(0, 20), cards.Order());
    }

    [Fact]
    public void A_resolver_maps_both_ways_whether_authored_or_woven_from_names()
    {
        Chore wash = new(),
            cook = new(),
            rest = new();
        var resolver = new DictionaryConfigEnumWeaver<DayOfWeek, Chore> { Configs = { [DayOfWeek.Monday] = wash } };
        // Reading the inverted map before weaving makes sure that a later read shows the new
        // mapping and not this one.
        Assert.Equal(DayOfWeek.Monday, resolver.InvertedConfigs[wash]);

        resolver.SetConfigMapping(new() { ["friday"] = cook, ["no such day"] = rest });
        resolver.RunWeaver();

        // Weaving replaces the authored Monday entry. Names match regardless of case, and an
        // unknown name falls back on the enum's default, Sunday.
        Assert.Equal([DayOfWeek.Friday, DayOfWeek.Sunday], resolver.Configs.Keys);
        Assert.Equal(DayOfWeek.Friday, resolver.InvertedConfigs[cook]);
        Assert.Throws<ArgumentException>(() => "1".GetEnumValue<int>());
    }

    /// <summary>
    /// Enum.Parse would accept the first two texts and turn both into Wednesday, since 1 | 2 = 3.
    /// Here they give the default, as null does.
    /// </summary>
    [Theory]
    [InlineData("3")]
    [InlineData("Monday, Tuesday")]
    [InlineData(null)]
    public void Only_the_name_of_a_member_selects_it(string? text) =>
        Assert.Equal(default, text.GetEnumValue<DayOfWeek>());

    private sealed record Lot(string Name, float Weight) : IRandomWeight;

    private sealed class Chore : ConfigAsset;
}
