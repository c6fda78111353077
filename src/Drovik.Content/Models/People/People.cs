/*
 * Makes plain stand-up figures that differ in name and colour. Each template method passes both to
 * Person, which wraps the one shared capsule model in a new scene object, tints it and adds a
 * visibility detector. A change to the capsule or to Person therefore reaches all the kinds here.
 */
namespace Drovik.Content.Models.People;

using Drovik.Entities.Actor;
using Kestrix.Engine.Rendering;

public static class People
{
    /// <summary>
    /// White, because each renderer supplies its colour through Tint. Within this class the name
    /// Figure means this model and hides the Figure that sibling classes call for Prey and Greeter.
    /// </summary>
    private static readonly Model Figure = new(m => m.Capsule(Color.White, 0.42f, 1.8f));

    [Template]
    public static SceneObject PicnickerModel() => Person("Picnicker", Color.Hex(0xFF7BAC));

    [Template]
    public static SceneObject VillagerModel() => Person("Villager", Color.Hex(0x3D8BFF));

    [Template]
    public static SceneObject FarmerModel() => Person("Farmer", Color.Hex(0xE8B030));

    [Template]
    public static SceneObject SailorModel() => Person("Sailor", Color.Hex(0x1F3C88));

    [Template]
    public static SceneObject FisherModel() => Person("Fisher", Color.Hex(0xFFC933));

    [Template]
    public static SceneObject PickerModel() => Person("Picker", Color.Hex(0x6FBF3F));

    [Template]
    public static SceneObject BeekeeperModel() => Person("Beekeeper", Color.Hex(0xF5EBC8));

    [Template]
    public static SceneObject JewellerModel() => Person("Jeweller", Color.Hex(0x2FD39A));

    [Template]
    public static SceneObject KeykeeperModel() => Person("Keykeeper", Color.Hex(0x8A5A2B));

    [Template]
    public static SceneObject BakerModel() => Person("Baker", Color.Hex(0xFFFFFF));

    [Template]
    public static SceneObject GuardModel() => Person("Guard", Color.Hex(0xD62F2F));

    [Template]
    public static SceneObject ScientistModel() => Person("Scientist", Color.Hex(0xA56BFF));

    [Template]
    public static SceneObject AstronautModel() => Person("Astronaut", Color.Hex(0xFF8A2B));

    [Template]
    public static SceneObject QuestGiverModel() => Person("QuestGiver", Color.Hex(0xFFD23F));

    /// <summary>
    /// The tint is set on the new renderer, not on the shared model, so one person's colour leaves
    /// the others alone.
    /// </summary>
    private static SceneObject Person(string name, Color clothes) =>
        new SceneObject(name)
            .With(new MeshRenderer(Figure) { Tint = clothes })
            .With(new ActorCameraVisibilityDetector());
}
