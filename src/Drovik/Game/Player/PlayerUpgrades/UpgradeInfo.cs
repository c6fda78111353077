namespace Drovik.Player.PlayerUpgrades;

using Drovik.Core.Utils;

/// <summary>An upgrade as a popup shows it.</summary>
/// <param name="NextProgression">Null at the last level.</param>
public sealed record UpgradeInfo(
    UpgradeConfig Config,
    int CurrentLevel,
    (float Flat, float Factor) CurrentModifier,
    (float Flat, float Factor) NextModifier,
    UpgradeProgression? NextProgression
)
{
    /// <summary>The number of levels, which is one more than the highest <see cref="CurrentLevel"/>.</summary>
    public int MaxLevel => Config.UpgradeProgressions.Count;

    public bool IsAtMaxLevel => MaxLevel == CurrentLevel + 1;

    public string PrintCurrentMod => Print(CurrentModifier) ?? "0";

    public string PrintNextMod => Print(NextModifier) ?? "?";

    private static string? Print((float Flat, float Factor) modifier) =>
        modifier switch
        {
            { Flat: > 0 } => Utils.FormatResourceAmount(MathF.Round(modifier.Flat)),
            { Factor: > 0 } => Utils.FormatResourceAmount(MathF.Round(modifier.Factor)) + "%",
            _ => null,
        };
}
