namespace Kestrix.Engine;

/// <summary>Clears the static tables when the engine stops, so that one process can start the game again.</summary>
public static class StaticState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Registers a reset for every stop from now on. Call it once, from a static constructor.</summary>
    public static void ResetOnStop(Action reset) => Resets.Add(reset);

    internal static void Reset()
    {
        for (var i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }
    }
}
