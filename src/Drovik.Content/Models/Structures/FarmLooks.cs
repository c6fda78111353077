namespace Drovik.Content.Models.Structures;

using Kestrix.Engine.Rendering;

public static class FarmLooks
{
    private static readonly Model Barn = new(m => m.Box(Color.Hex(0xB5452F), 7, 3, 5));

    public static SceneObject FarmModel() => new SceneObject("FarmModel").With(new MeshRenderer(Barn));
}
