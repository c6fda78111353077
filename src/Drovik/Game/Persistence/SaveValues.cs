namespace Drovik.Persistence;

using Newtonsoft.Json;

/// <summary>
/// Finds the values that parse but that no play can lead to. The rules would carry them on, and into the next save.
/// </summary>
internal static class SaveValues
{
    // Leaves room for the waits that the rules add to a time.
    private static readonly DateTime LatestTime = DateTime.MaxValue.AddYears(-1);
    private static readonly long LatestUnixTime = (long)(LatestTime - DateTime.UnixEpoch).TotalSeconds;

    /// <exception cref="JsonException">Names the first such value.</exception>
    public static void Check(GamePersistence record)
    {
        var player = record.Player;
        Require(
            float.IsFinite(player.Experience) && player.Experience >= 0,
            nameof(player.Experience),
            player.Experience
        );
        RequireAll(player.Inventory, IsAmount);
        RequireAll(player.PowerUps, level => level >= 0);
        RequireAll(record.PlayerStats, IsAmount);
        RequireAll(record.ResourceFarmCollected, IsAmount);
        RequireAll(record.ResourceCollectionTimes, time => time < LatestTime);
        RequireAll(record.ActivatedUniqueOffersEndTime, time => time < LatestUnixTime);
    }

    /// <summary>False for NaN as well. Infinity marks an infinite resource.</summary>
    private static bool IsAmount(float amount) => amount >= 0;

    // A number in place of a name reads as a member that the enumeration lacks.
    private static void RequireAll<TKey, TValue>(Dictionary<TKey, TValue> map, Func<TValue, bool> isPossible)
        where TKey : notnull
    {
        foreach (var (key, value) in map)
        {
            Require(isPossible(value) && (key is not Enum || Enum.IsDefined(typeof(TKey), key)), key, value);
        }
    }

    private static void Require(bool isPossible, object name, object? value)
    {
        if (!isPossible)
        {
            throw new JsonSerializationException($"\"{name}\" cannot be {value}.");
        }
    }
}
