/*
 * Keeps the rewarded ad unit ids; an empty Android id counts as not configured.
 */
namespace Drovik.Ads;

public sealed class AdUnitIdsConfig : ConfigAsset
{
    public string AndroidRewardedAdUnitId = "";
    public string IOSRewardedAdUnitId = "";

    public string GetAdUnitId() => AndroidRewardedAdUnitId;
}
