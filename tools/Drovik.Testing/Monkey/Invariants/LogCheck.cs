/*
 * Judges log entries as the game raises them, but leaves the throwing to Check, which runs outside
 * the logging call. An error passes if its text contains a listed one and that one either has no
 * causes or has a cause that has already given trouble. Errors that pass are counted in the tally,
 * and the first that does not is kept for Check.
 */
namespace Drovik.Testing.Monkey.Invariants;

using static OutsideService;

/// <summary>No exception and no error, except those named here, and an outage's only after that outage.</summary>
internal sealed class LogCheck
{
    /// <summary>An error without a cause is the game's way of refusing a payment.</summary>
    private static readonly (string Text, OutsideService[] Causes)[] Expected =
    [
        ("Error deducting resources to unlock the gate", []),
        ("Failed to consume Green Gems for power-up purchase.", []),
        ("Not enough resources to level up power-up.", []),
        ("No internet connection. Initialization failed.", [Network]),
        ("IAP initialization error", [Store, Network]),
        ("IAP initialization timed out.", [Store]),
        ("Store controller is not initialized.", [Store, Network]),
        ("Purchase failed. Either the store controller is not initialized", [Store, Network]),
        ("RestorePurchases FAIL. Not initialized.", [Store, Network]),
        ("RestorePurchases failed", [Store, Network]),
        ("Cannot resolve local crash reporter dependencies", [CrashReporter]),
        ("AdMediationInitStep got a error", [Ads]),
        ("AdMediationInitStep has time out", [Ads]),
        ("The analytics SDK's dependencies cannot be resolved", [Analytics]),
        ("AnalyticsInitStep got a error", [Analytics]),
        ("AnalyticsInitStep has time out", [Analytics]),
        ("NotificationsInitStep got a error", [Notifications]),
        ("NotificationsInitStep has time out", [Notifications]),
        ("CloudServicesInitStep got a error", [Online]),
        ("CloudServicesInitStep has time out", [Online]),
        ("The online services refused the environment", [Online]),
    ];

    private readonly Outages outages;
    private readonly Tally tally;
    private readonly Func<bool> isKilled;
    /// <summary>
    /// Holds the first unexpected error and is not cleared, so every later Check throws it again.
    /// </summary>
    private LogEntry? unexpected;

    /// <param name="isKilled">True once the game is dying inside a write, when it may report anything.</param>
    public LogCheck(HeadlessGame game, Outages outages, Tally tally, Func<bool> isKilled)
    {
        (this.outages, this.tally, this.isKilled) = (outages, tally, isKilled);
        // Entries logged before this subscription are not judged.
        game.Logged += Judge;
    }

    public void Check()
    {
        if (unexpected is { } entry)
        {
            throw new PlaytestException($"{entry.Level} in the log: {entry.Text}\n{entry.StackTrace}");
        }
    }

    private void Judge(LogEntry entry)
    {
        if (entry.Level < LogLevel.Error)
        {
            return;
        }

        // Comes before the list is searched, so that a dying game may log any error at all.
        if (isKilled())
        {
            tally.Count("Errors as expected", "after a kill inside a write");
            return;
        }

        // With no match, Find returns a default tuple whose text and causes are both null, so text
        // has to be tested before causes is used. For example, "IAP initialization timed out."
        // passes after trouble with Store, but is unexpected if only Network has failed.
        var (text, causes) = Array.Find(Expected, error => entry.Text.Contains(error.Text));
        if (text is not null && (causes is [] || causes.Any(outages.HasTroubled)))
        {
            tally.Count("Errors as expected", text);
        }
        else
        {
            unexpected ??= entry;
        }
    }
}
