namespace Drovik.Testing;

using Drovik.Structure.Registry;

public static class Walking
{
    private const double LongestWalkSeconds = 120;

    // A building stands on its own position, so a way to it ends at its wall.
    private const float Doorstep = 8;

    extension(HeadlessGame game)
    {
        /// <summary>The delivery place that is nearest by foot.</summary>
        public Vector3 NearestNest =>
            game.Service<IStructureService>()
                .DeliveryPlaces.Select(place => place.Actor)
                .OrderBy(game.WayTo)
                .First()
                .Position;

        public bool CanReach(Component place) => float.IsFinite(game.WayTo(place));

        /// <summary>The length of the walk there; infinite behind a closed gate.</summary>
        public float WayTo(Component place) =>
            new Navigator(game.Creature.Actor).RouteTo(place.Transform.Position) is { Shortfall: < Doorstep } route
                ? route.Length
                : float.PositiveInfinity;

        /// <summary>Holds the stick in a direction, x to the right and y up the screen, and lets go of it.</summary>
        public void Hold(Vector2 direction, double seconds)
        {
            Navigator.Steer(direction);
            game.Run(seconds);
            game.StandStill();
        }

        /// <summary>Lets go of the stick, and gives the triggers time to see where the creature stands.</summary>
        public void StandStill()
        {
            Navigator.Steer(Vector2.Zero);
            game.Step(3);
        }

        public void WalkTo(Component target, float within = 1) => game.WalkTo(target.Transform.Position, within);

        /// <exception cref="PlaytestException">The creature did not get there.</exception>
        public void WalkTo(Vector3 target, float within = 1)
        {
            var navigator = new Navigator(game.Creature.Actor);
            game.RunUntil(
                () => navigator.DistanceTo(target) <= within,
                LongestWalkSeconds,
                () => navigator.HeadFor(target),
                $"walking to {target}"
            );
            game.StandStill();
        }

        /// <summary>Walks into the nearest delivery place.</summary>
        public void Deliver() => game.WalkTo(game.NearestNest);
    }
}
