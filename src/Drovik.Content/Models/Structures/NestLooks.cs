namespace Drovik.Content.Models.Structures;

using Kestrix.Engine.Rendering;

public static class NestLooks
{
    private static readonly Model Rim = new(m => m.Torus(Color.Hex(0xB06AF0), 2.8f, 0.4f));

    public static SceneObject NestModel() => new SceneObject("NestModel").With(new MeshRenderer(Rim));
}
