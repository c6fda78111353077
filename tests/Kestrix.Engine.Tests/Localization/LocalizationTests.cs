/*
 * Checks how texts are looked up by key, filled with arguments and shown by labels. Each test
 * first adds its texts to the running engine, then reads them through LocalizedString,
 * Texts.FindFault or a LocalizedLabel.
 */
namespace Kestrix.Engine.Tests.Localization;

using Kestrix.Engine.Localization;
using Kestrix.Engine.UI;

public sealed class LocalizationTests
{
    [Fact]
    public void Placeholders_are_filled_by_name_and_by_position()
    {
        using var engine = TestEngine.Start();
        Texts.Add("Cargo", "Load: {current}/{total:0.0}");
        Texts.Add("Bonus", "+{0}%");

        // Property names fill the placeholders, and what follows a colon is a number format, so 10
        // becomes "10.0".
        Assert.Equal("Load: 2.5/10.0", new LocalizedString("Cargo").Format(new { current = 2.5f, total = 10 }));
        Assert.Equal("+15%", new LocalizedString("Bonus").Format(15));
    }

    [Theory]
    [InlineData("Buy", "All for {price}", null)]
    [InlineData("Buy", "{count} for {price}", "The text 'Buy' is not given: count.")]
    [InlineData("Buy", "All for {price", "The text 'Buy' is malformed.")]
    [InlineData("Sell", "Sell", "There is no text 'Buy'.")]
    public void A_text_is_checked_against_its_arguments(string key, string text, string? fault)
    {
        using var engine = TestEngine.Start();
        Texts.Add(key, text);

        Assert.Equal(fault, Texts.FindFault(new LocalizedString("Buy"), "price"));
    }

    [Fact]
    public void A_label_follows_its_key()
    {
        using var engine = TestEngine.Start();
        Texts.Add("On", "Sound on");
        Texts.Add("Off", "Sound off");
        var root = new SceneObject("Label")
            .With(new Label(), out var label)
            .With(new LocalizedLabel { Text = new("On") }, out var localized);
        // No step is needed: the text arrives on setting up the object, and again as soon as the
        // key changes.
        Assert.Equal("Sound on", label.Text);

        localized.Text = new("Off");

        Assert.Equal("Sound off", label.Text);
        // The list holds the current key and no longer the one it replaced.
        Assert.Equal([localized.Text], Texts.UsedIn(root));
    }
}
