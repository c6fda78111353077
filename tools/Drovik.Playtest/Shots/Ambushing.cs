namespace Drovik.Playtest.Shots;

using Drovik.Core.Spawner;

internal static class Ambushing
{
    private const int AmbushRange = 8;

    extension(HeadlessGame game)
    {
        /// <summary>Sets the creature down where it has the most people around it, at a tentacle's length.</summary>
        public void Ambush(Spawner crowd)
        {
            var people = crowd.Npcs.Select(npc => npc.Actor?.Position.XZ()).OfType<Vector2>().ToList();
            var offsets = Enumerable.Range(-AmbushRange, 2 * AmbushRange + 1).ToList();
            game.Creature.Actor.Position = offsets
                .SelectMany(x => offsets.Select(z => crowd.Transform.Position.XZ() + new Vector2(x, z)))
                .MaxBy(spot => people.Sum(person => Appeal(person - spot)))
                .AtHeight();

            // Somebody close by, or straight in front, would hide the creature's face.
            static int Appeal(Vector2 offset) =>
                offset.Length() switch
                {
                    < 3 => -2,
                    < 5.5f when offset is { X: > -2 and < 2, Y: < 0 } => -1,
                    < 5.5f => 1,
                    _ => 0,
                };
        }
    }
}
