namespace Drovik.Testing;

using Kestrix.Engine.Navigation;

public static class StandIns
{
    extension(HeadlessGame game)
    {
        /// <summary>
        /// A body of the creature's shape on its own, to steer about the scene without the creature's other parts.
        /// Whoever makes it destroys it.
        /// </summary>
        public SceneObject CreatureStandIn(string name, out CharacterBody body)
        {
            var template = game.Asset<CharacterBody>("CreatureActor");
            return new SceneObject(name).With(
                new CharacterBody
                {
                    Radius = template.Radius,
                    Height = template.Height,
                    Center = template.Center,
                },
                out body
            );
        }
    }
}
