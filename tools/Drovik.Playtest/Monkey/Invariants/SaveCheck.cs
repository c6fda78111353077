namespace Drovik.Playtest.Monkey.Invariants;

using Drovik.Persistence;
using Drovik.Structure.Registry;
using static Invariant;

/// <summary>Quitting stores all of the player's progress, and every start finds what was stored.</summary>
internal sealed class SaveCheck(HeadlessGame game)
{
    private const float Rounding = 0.05f;

    private GamePersistence? expected;

    public void QuitAndCheck()
    {
        var (progress, record) = (Progress.Of(game), game.Record);
        game.Quit();
        ExpectWhatIsStored();

        RequireSame(progress, Progress.Of(Expected), "Quitting did not store the player's progress");
        RequireSame(Lines(record), Lines(Expected), "Quitting did not store the whole record");
    }

    public void ExpectWhatIsStored() => expected = game.StoredRecord;

    /// <summary>Steps a new run only until it has loaded, since the creature goes on eating behind the loading screen.</summary>
    public void CheckWhatIsLoaded()
    {
        var saved = Expected;
        game.RunUntil(() => Progress.IsLoaded, goal: "the saved game being loaded");

        RequireSame(Progress.Of(saved), Progress.Of(game), "The start did not find what was saved");
        if (saved.Player.PlayerCharacter.Position is { } position)
        {
            var found = game.Creature.Actor.Position;
            Require(Vector3.Distance(position, found) < Rounding, $"Saved at {position}, the creature is at {found}.");
        }
    }

    /// <summary>A farm goes on producing while the game is closed, so it may hold more.</summary>
    public void CheckFarms() =>
        Require(
            game.Service<IStructureService>()
                .ResourceFarms.TrueForAll(farm =>
                    farm.CurrentCapacity >= Expected.ResourceFarmCollected.GetValueOrDefault(farm.Actor.Id) - Rounding
                ),
            "The farm holds less than was saved."
        );

    private GamePersistence Expected => expected ??= game.StoredRecord;

    private static List<string> Lines(GamePersistence record) =>
        [.. SaveDocument.Write(record, isIndented: true).Split('\n', StringSplitOptions.TrimEntries)];

    private static void RequireSame(List<string> wanted, List<string> found, string complaint) =>
        Require(
            wanted.Order().SequenceEqual(found.Order()),
            $"{complaint}: it has \"{string.Join("; ", found.Except(wanted))}\" "
                + $"in place of \"{string.Join("; ", wanted.Except(found))}\"."
        );
}
