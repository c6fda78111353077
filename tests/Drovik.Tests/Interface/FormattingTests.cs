namespace Drovik.Tests.Interface;

using Drovik.Core.Utils;

public sealed class FormattingTests
{
    [Theory]
    [InlineData(-2500, "-2500")]
    [InlineData(12.345f, "12.35")]
    [InlineData(999.999f, "1000")]
    [InlineData(1000, "1K")]
    [InlineData(1250, "1.3K")]
    [InlineData(999_950, "1000K")]
    [InlineData(1.5e6f, "1.5M")]
    [InlineData(2e9f, "2B")]
    [InlineData(3e12f, "3T")]
    [InlineData(4e15f, "4Q")]
    public void Amounts_are_shortened(float amount, string text) =>
        Assert.Equal(text, Utils.FormatResourceAmount(amount));

    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(3700, "01:40")]
    public void Short_times_show_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, Utils.FormatTime(seconds));
}
