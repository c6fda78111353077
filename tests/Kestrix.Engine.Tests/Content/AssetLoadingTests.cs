/*
 * Checks how YAML texts become typed assets, and how mistakes in them are reported. Most tests
 * build a pack from SampleContent, load it inside a running test engine, then read the results
 * through ContentLibrary. LoadShop wraps this for tests that need a single Shop beside the shared
 * Items text. The tests of mistakes catch the ContentException that Load throws and compare the
 * file, line and text of its errors. Loading needs a started engine, and a restart empties the
 * library so that the same names can be loaded again.
 */
namespace Kestrix.Engine.Tests.Content;

using Kestrix.Engine.Audio;
using Kestrix.Engine.Content;
using static SampleContent;

public sealed class AssetLoadingTests
{
    private const string Items = """
        .defaults: &heavy { weight: 9, Price: 2 }
        Meat: !Item { <<: *heavy, Price: 1_500 }
        Egg: !Item
        Words: !StringTable
          Texts: { Shop.Title: Butcher }
        """;

    [Fact]
    public void Values_of_every_shape_are_read()
    {
        using var engine = TestEngine.Start();
        var shop = LoadShop(
            """
            Diet: [Meat, Eggs]
            Tint: 0xFF0000
            Trim: [0, 1, 0, 0.5]
            Size: [1, 2, 3]
            Layer: Npc
            Levels: [3, 7]
            Title: Shop.Title
            Shelf: [{ Item: Egg, Count: 4 }]
            Rewards: [Meat, !Coins { Amount: 5 }]
            Prices: { Meat: .inf, Egg: 0.5 }
            """
        );
        var (meat, egg) = (ContentLibrary.Get<Item>("Meat"), ContentLibrary.Get<Item>("Egg"));

        // Meat takes 1500 over the merged 2 and keeps the merged weight 9, which lands in a
        // private field. Egg keeps the 1 that Item itself sets.
        Assert.Equal((1500, 9, 1), (meat.Price, meat.Weight, egg.Price));
        Assert.Equal((Diet.Meat | Diet.Eggs, new Vector3(1, 2, 3), (3, 7)), (shop.Diet, shop.Size, shop.Levels));
        Assert.Equal((new Color(1, 0, 0), new Color(0, 1, 0, 0.5f)), (shop.Tint, shop.Trim));
        Assert.Equal(("Npc", "Butcher"), (shop.Layer.Name, shop.Title?.Text));
        Assert.Equal([new Stock { Item = egg, Count = 4 }], shop.Shelf);
        // Coins is a record, so the loaded one equals a new one by value, with the omitted Mint
        // falling back to its default. Meat is compared as the library's own object.
        Assert.Equal([meat, new Coins(5)], shop.Rewards);
        Assert.Equal([new(meat, float.PositiveInfinity), new(egg, 0.5f)], shop.Prices.ToList());
    }

    [Fact]
    public void Names_lead_to_icons_sounds_and_prototypes_that_see_filled_assets()
    {
        using var engine = TestEngine.Start();

        var shop = LoadShop("{ Icon: Meat, Bell: Gulp, Music: Gulp, Board: Menu, Props: [Stall, Menu] }");

        Assert.Equal(("<svg/>", "Gulp", "Gulp"), (shop.Icon?.Svg, shop.Bell?.Name, shop.Music?.Key));
        // The name holds Meat's loaded price although the shop stands in an earlier file than
        // Meat. Templates must therefore be built after the items are filled; any sooner, and the
        // name would show another price.
        Assert.Equal("Costs 1500", shop.Board?.SceneObject.Name);
        Assert.Equal([Template.Of(Stall), Template.Of(Menu)], shop.Props);
        // The prototypes behind Board and Props exist as objects but must not count as part of the
        // scene.
        Assert.Equal(0, Scene.ObjectCount);
    }

    [Fact]
    public void An_inline_asset_is_shared_by_its_aliases_and_listed_with_the_rest()
    {
        using var engine = TestEngine.Start();

        var shop = LoadShop("Tiers: { 5: [&rare { Price: 7 }], 1: [Egg, *rare] }");

        // Keys keep the order in which they are written, 5 before 1, and are not sorted.
        Assert.Equal([5, 1], shop.Tiers.Keys);
        Assert.Same(shop.Tiers[5][0], shop.Tiers[1][1]);
        // The unnamed item comes after the named ones, even though it is written in the first file
        // and they are in the second.
        Assert.Equal([1500, 1, 7], ContentLibrary.All<Item>().Select(item => item.Price));
    }

    [Fact]
    public void Each_run_gets_fresh_assets()
    {
        using var engine = TestEngine.Start();
        var pack = Pack(Items);
        pack.Load();
        // Writes to the loaded object itself, so the 1500 expected below can come only from
        // reading the text again after the restart.
        ContentLibrary.Get<Item>("Meat").Price = 0;

        engine.Restart();
        pack.Load();

        Assert.Equal(1500, ContentLibrary.Get<Item>("Meat").Price);
    }

    [Theory]
    [InlineData("A: !Item { Prise: 1 }", "Item has no field 'Prise'. Did you mean 'Price'?")]
    [InlineData("A: !Item { Price: '1,5' }", "Expected a number, not '1,5'.")]
    [InlineData("A: !Item { Price: }", "Expected a number, not nothing.")]
    [InlineData("A: !Item { Price: 1, Price: 2 }", "'Price' is given twice.")]
    [InlineData("A: !Iten", "!Iten is no kind of ConfigAsset. Did you mean 'Item'?")]
    [InlineData("A: { Price: 1 }", "'A' needs a tag")]
    [InlineData("Egg: !Item", "The name 'Egg' is taken, at 1.yaml:3.")]
    [InlineData("A: !Order", "Order needs a value for 'Item'.")]
    [InlineData("A: !Order { Item: Meet }", "There is no Item named 'Meet'. Did you mean 'Meat'?")]
    [InlineData("A: !Order { Item: Words }", "There is no Item named 'Words', only a StringTable.")]
    [InlineData("A: !Shop { Diet: Egs }", "Did you mean 'Eggs'?")]
    [InlineData("A: !Shop { Size: [1, 2] }", "Expected [x, y, z], not a list of 2.")]
    [InlineData("A: !Shop { Shelf: [{ Count: 1 }] }", "Stock needs a value for 'Item'.")]
    [InlineData("A: !Shop { Rewards: [{ Amount: 1 }] }", "a mapping with a tag")]
    [InlineData("A: !Shop { Board: Stall }", "The template 'Stall' has no Sign on its root.")]
    [InlineData("A: !Shop { Props: [Stall, Stal] }", "There is no template named 'Stal'.")]
    [InlineData("A: !Shop { Music: Meat }", "There is no AudioClip named 'Meat'")]
    [InlineData("A: !Shop { Title: Shop.Titel }", "There is no text 'Shop.Titel'. Did you mean 'Shop.Title'?")]
    [InlineData("A: !StringTable { Texts: { Shop.Title: x } }", "is in another table too.")]
    [InlineData("A: *nowhere", "Not valid YAML")]
    public void A_mistake_is_reported_once_with_its_place(string line, string expected)
    {
        using var engine = TestEngine.Start();

        var error = Assert.Single(Assert.Throws<ContentException>(Pack(Items, $"# Line one\n{line}").Load).Errors);

        Assert.Equal(("2.yaml", 2), (error.File, error.Line));
        Assert.Contains(expected, error.Text);
    }

    [Fact]
    public void Mistakes_in_syntax_assets_templates_and_the_scene_are_reported_together()
    {
        using var engine = TestEngine.Start();
        // Four faults of different kinds: broken syntax in the first file, a missing Item and a
        // template that fails in the second, and a placement in the third. No file's failure may
        // hide those of the others.
        var pack = Pack("A: [", "B: !Order\nC: !Shop { Board: Menu }", "D: !SceneLayout { Placements: [[Hut]] }");

        var errors = Assert.Throws<ContentException>(pack.Load).Errors;

        Assert.Equal(["1.yaml", "2.yaml", "2.yaml", "3.yaml"], errors.Select(error => error.File));
        // Menu asks for Meat, which this pack lacks. The error is filed under the asset that
        // wanted the template, while its text points to the C# line that threw.
        Assert.Matches(@"SampleContent\.cs:\d+: There is no Item named 'Meat'", errors[2].Text);
    }

    [Fact]
    public void The_catalogue_answers_on_a_later_frame_even_when_it_finds_nothing()
    {
        using var engine = TestEngine.Start();
        Pack(Items).Load();
        AssetRequest[] requests = [AssetCatalog.Load<Sign>("Menu"), AssetCatalog.Load<AudioClip>("Menu")];
        List<object?> results = [];
        // Subscribing works because neither request is done yet, as the next check confirms.
        // Results are gathered in order of completion, which must match the order of the requests.
        Array.ForEach(requests, request => request.Completed += done => results.Add(done.Result));
        Assert.DoesNotContain(requests, request => request.IsDone);

        engine.Step(2);

        // Menu names a template but no sound, so the second request still completes, with null as
        // its result.
        Assert.Equal([Template.Of<Sign>(Menu), null], results);
    }

    private static Shop LoadShop(string fields)
    {
        // Each line break gains two spaces so that all the fields nest under Butcher; a flow
        // mapping on a single line works as well. The shop goes first, so its references to Items
        // point forward into the second file.
        Pack($"Butcher: !Shop\n  {fields.ReplaceLineEndings("\n  ")}", Items).Load();
        return ContentLibrary.Get<Shop>("Butcher");
    }
}
