namespace Drovik.Content.Models.Structures;

using Kestrix.Engine.Rendering;

public static class QuestMarkLooks
{
    private static readonly Model Mark = new(m => m.Sphere(Color.Hex(0xFFD23F), 0.3f));

    public static SceneObject QuestMarkModel() => new SceneObject("QuestMarkModel").With(new MeshRenderer(Mark));
}
