namespace Drovik.Content.Models.People;

using Drovik.Entities.Actor;
using Kestrix.Engine.Rendering;

public static class People
{
    private static readonly Model Figure = new(m => m.Capsule(Color.White, 0.42f, 1.8f));

    [Template]
    public static SceneObject PicnickerModel() => Person("Picnicker", Color.Hex(0xFF7BAC));

    [Template]
    public static SceneObject VillagerModel() => Person("Villager", Color.Hex(0x3D8BFF));

    [Template]
    public static SceneObject FarmerModel() => Person("Farmer", Color.Hex(0xE8B030));

    private static SceneObject Person(string name, Color clothes) =>
        new SceneObject(name)
            .With(new MeshRenderer(Figure) { Tint = clothes })
            .With(new ActorCameraVisibilityDetector());
}
