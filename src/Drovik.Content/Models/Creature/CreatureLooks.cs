namespace Drovik.Content.Models.Creature;

using Kestrix.Engine.Rendering;

public static class CreatureLooks
{
    private static readonly Color Violet = Color.Hex(0x8B46E0);
    private static readonly Model Body = new(m => m.Sphere(Violet, 1.3f).At(0, 1.3f, 0));
    private static readonly Model Coil = new(m => m.Torus(Violet, 0.45f, 0.12f));
    private static readonly Model Disc = new(m => m.Disc(Color.White with { A = 0.25f }, 1).At(0, 0.06f, 0));
    private static readonly Model Arrow = new(m => m.Cone(Color.White, 0.4f, 1).Turned(pitch: 90).At(0, 0.4f, 0));

    [Template]
    public static SceneObject CreatureModel() => new SceneObject("CreatureModel").With(new MeshRenderer(Body));

    /// <summary>Around the waist of a held NPC.</summary>
    public static SceneObject Grip() => new SceneObject("Grip").With(new MeshRenderer(Coil));

    /// <summary>Of radius 1.</summary>
    public static SceneObject CatchingRing() =>
        new SceneObject("CatchingRing").With(new MeshRenderer(Disc) { Surface = Surface.Translucent });

    /// <summary>Points along z.</summary>
    public static SceneObject GuideArrow() => new SceneObject("GuideArrow").With(new MeshRenderer(Arrow));
}
