namespace Drovik.Testing;

using System.Runtime.CompilerServices;
using Drovik.Entities.Npc;

public static class Hunting
{
    private const double LongestHuntSeconds = 300;

    extension(HeadlessGame game)
    {
        public void HuntUntilCargoIsFull(Func<Npc, bool>? isWanted = null)
        {
            var hunter = new Hunter(game, isWanted);
            game.RunUntil(hunter.IsFull, LongestHuntSeconds, hunter.Chase);
            game.StandStill();
        }

        /// <summary>Hunts, and delivers each full cargo, until the condition holds.</summary>
        /// <exception cref="PlaytestException">It did not hold in time.</exception>
        public void HuntUntil(
            Func<bool> condition,
            double withinSeconds = LongestHuntSeconds,
            Func<Npc, bool>? isWanted = null,
            [CallerArgumentExpression(nameof(condition))] string goal = ""
        )
        {
            var deadline = Time.Elapsed + withinSeconds;
            while (!condition())
            {
                var hunter = new Hunter(game, isWanted);
                game.RunUntil(() => condition() || hunter.IsFull(), deadline - Time.Elapsed, hunter.Chase, goal);
                if (!condition())
                {
                    game.Unload();
                }
            }

            game.StandStill();
        }

        // Only an arrival unloads, so a cargo that was filled inside a nest has to be carried out of it first.
        private void Unload()
        {
            game.Deliver();
            if (game.Creature.Cargo.CurrentWeight > 0)
            {
                game.Hold(Vector2.UnitX, seconds: 1);
                game.Deliver();
            }
        }
    }
}
