/*
 * Checks that the experience table rises from 0, that each level has an ad offer, and that one ad
 * offer ends before the next is due.
 */
namespace Drovik.Tests.ContentRules;

using Drovik.Ads;
using Drovik.Player;

public sealed class LevelRules : ContentRule
{
    public override IEnumerable<string> FindBreaches(HeadlessGame game)
    {
        // Range takes a start and a count, so the numbers end at LastLevel when FirstLevel is 1.
        var levels = Enumerable.Range(LevelUpConfig.FirstLevel, All<LevelUpConfig>().Single().LastLevel);
        var levelsWithAds = All<AdOfferServiceConfig>().Single().AdOffers.Select(offer => offer.Level);
        return
        [
            .. Each<LevelUpConfig>(table => AscendsFromZero(table.LevelsRequiredXp), "does not ascend from 0"),
            .. levels.Except(levelsWithAds).Select(level => $"Level {level}: has no ad offer"),
            .. Each<AdOfferServiceConfig>(ads => ads.OfferDuration < ads.OfferInterval, "lets its offers overlap"),
        ];
    }

    /// <summary>
    /// The pattern asks for at least two entries, the first being 0; [0, 10, 10] fails because
    /// equal neighbours do not ascend.
    /// </summary>
    private static bool AscendsFromZero(List<float> thresholds) =>
        thresholds is [0, _, ..] && thresholds.Zip(thresholds.Skip(1)).All(pair => pair.First < pair.Second);
}
