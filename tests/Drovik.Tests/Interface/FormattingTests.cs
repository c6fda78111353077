/*
 * Checks the texts made from amounts and times, with the rounding, the suffixes and the decimal
 * separator of the current culture.
 */
namespace Drovik.Tests.Interface;

using System.Globalization;
using Drovik.Core.Utils;

public sealed class FormattingTests
{
    /// <summary>
    /// The suffix is chosen before rounding: 999.999 is below 1000 and becomes 1000 without a K,
    /// and 999,950 is below a million and becomes 1000K.
    /// </summary>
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
    [InlineData("en-US", 1250, "1.3K")]
    [InlineData("de-DE", 1250, "1,3K")]
    [InlineData("de-DE", 12.345f, "12,35")]
    [InlineData("de-DE", 1234, "1,2K")]
    [InlineData("fr-FR", 1.5e6f, "1,5M")]
    public void Amounts_are_written_as_the_players_language_writes_numbers(string culture, float amount, string text)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            Assert.Equal(text, Utils.FormatResourceAmount(amount));
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even after a failed check, or
            // later tests would format differently.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Fractions are cut off, not rounded, and whole hours are left out: 3700 seconds are 61
    /// minutes and 40 seconds, shown as 01:40.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(3700, "01:40")]
    public void Short_times_show_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, Utils.FormatTime(seconds));
}
