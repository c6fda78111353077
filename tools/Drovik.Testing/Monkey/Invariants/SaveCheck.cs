namespace Drovik.Testing.Monkey.Invariants;

using Drovik.Persistence;
using Drovik.Structure.Registry;
using static Invariant;

/// <summary>Quitting stores all of the player's progress, and every start finds what was stored.</summary>
internal sealed class SaveCheck(HeadlessGame game)
{
    private const float Rounding = 0.05f;

    private GamePersistence? expected;

    private GamePersistence Expected => expected ??= game.Saved;

    public void QuitAndCheck()
    {
        var (progress, record) = (Progress.Of(game), game.Record);
        game.Quit();
        ExpectWhatIsStored();

        RequireSame(progress, Progress.Of(Expected), "Quitting did not store the player's progress");
        RequireSame(Lines(record), Lines(Expected), "Quitting did not store the whole record");
    }

    public void ExpectWhatIsStored() => expected = game.Saved;

    /// <summary>
    /// Steps a new run only until it has loaded, since the creature goes on eating behind the loading screen.
    /// </summary>
    public void CheckProgress()
    {
        var saved = Progress.Of(Expected);
        game.RunUntil(() => Progress.IsLoaded, goal: "the saved game being loaded");
        RequireSame(saved, Progress.Of(game), "The start did not find what was saved");
    }

    /// <summary>For the end of the boot.</summary>
    public void CheckWorld()
    {
        if (Expected.Player.PlayerCharacter.Position is { } position)
        {
            var found = game.Creature.Actor.Position;
            Require(Vector3.Distance(position, found) < Rounding, $"Saved at {position}, the creature is at {found}.");
        }

        // A farm goes on producing while the game is closed, so it may hold more.
        foreach (var farm in game.Service<IStructureService>().ResourceFarms)
        {
            var saved = Expected.ResourceFarmCollected.GetValueOrDefault(farm.Actor.Id);
            Require(
                farm.CurrentCapacity >= saved - Rounding,
                $"Saved with {saved}, the farm holds {farm.CurrentCapacity}."
            );
        }
    }

    private static List<string> Lines(GamePersistence record) =>
        [.. SaveDocument.Write(record, isIndented: true).Split('\n', StringSplitOptions.TrimEntries)];

    private static void RequireSame(List<string> wanted, List<string> found, string complaint) =>
        Require(
            wanted.Order().SequenceEqual(found.Order()),
            $"{complaint}: it has \"{string.Join("; ", found.Except(wanted))}\" "
                + $"in place of \"{string.Join("; ", wanted.Except(found))}\"."
        );
}
