/*
 * Plays the same seed for a minute in two separate runs and compares their fingerprints, so the
 * seed alone must decide what these cover.
 */
namespace Drovik.Tests;

using Drovik.Testing.Monkey;

public sealed class MonkeyTests
{
    [Fact]
    public void A_seed_repeats_exactly()
    {
        Assert.Equal(FingerprintOfARun(), FingerprintOfARun());

        static string FingerprintOfARun()
        {
            using var run = new MonkeyRun(seed: 3);
            run.Play(minutes: 1);
            return run.Fingerprint();
        }
    }
}
