namespace Kestrix.Engine;

/// <summary>
/// The run's random numbers. Looks draw apart from the rules, so that an effect cannot change a save.
/// </summary>
public static class Chance
{
    public static Dice Rules { get; private set; } = new(0);

    public static Dice Looks { get; private set; } = new(~0);

    internal static void Seed(int seed) => (Rules, Looks) = (new Dice(seed), new Dice(~seed));
}
