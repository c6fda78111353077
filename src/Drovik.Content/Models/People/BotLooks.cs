namespace Drovik.Content.Models.People;

using Kestrix.Engine.Rendering;

public static class BotLooks
{
    private static readonly Model Body = new(m => m.Dome(Color.White, 0.7f));

    public static SceneObject BotModel(out SceneObject load) =>
        new SceneObject("BotModel")
            .With(new MeshRenderer(Body))
            .Holding(load = new SceneObject("Load").At(0, 0.7f, 0).With(new MeshRenderer(Body)));
}
