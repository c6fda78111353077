namespace Drovik.Testing.Monkey.Invariants;

using Drovik.Player;

/// <summary>Shows by doing it that a player could get out of whatever the monkey has got into.</summary>
internal static class FreedomProofs
{
    private const float Stride = 0.5f;

    extension(HeadlessGame game)
    {
        /// <summary>Esc clears the screen, and the stick then moves the creature.</summary>
        public void ProveCreatureMoves()
        {
            game.RunUntil(() => game.Foreground is null, play: game.PressBack, goal: "Esc closing every popup");

            var navigator = new Navigator(game.Creature.Actor);
            var start = game.Creature.Actor.Position;
            var nest = game.HomeNest.Position;
            var goal = navigator.DistanceTo(nest) > 4 * Stride ? nest : SpawnPoint;
            game.RunUntil(
                () => navigator.DistanceTo(start) > Stride,
                FreedomCheck.LongestFreezeSeconds,
                () => navigator.HeadFor(goal),
                $"the creature moving away from {start}"
            );
            Navigator.Steer(Vector2.Zero);
        }

        public void ProveWayHomeIsOpen() =>
            Invariant.Require(
                new Navigator(game.Creature.Actor).RouteTo(SpawnPoint) is { Shortfall: 0 },
                $"The creature is shut in at {game.Creature.Actor.Position}."
            );
    }

    private static Vector3 SpawnPoint => Scene.Find<PlayerSpawnLocation>()?.Position ?? default;
}
