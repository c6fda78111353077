namespace Drovik.Content.Models.Structures;

using Kestrix.Engine.Rendering;

public static class ShopLooks
{
    private static readonly Model Stall = new(m => m.Box(Color.Hex(0xE85A5A), 6, 3, 4));

    public static SceneObject ShopModel() => new SceneObject("ShopModel").With(new MeshRenderer(Stall));
}
