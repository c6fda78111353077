namespace Drovik.Content.Models.Scenery.Meadow;

using Kestrix.Engine.Rendering;
using static Materials;

internal static class Barn
{
    private static readonly Color Red = Color.Hex(0xD9483B);

    public static readonly Prop Prop = Prop.Block(6.2f, 6.2f, Model);

    private static void Model(ModelBuilder m)
    {
        m.Box(Red, 6, 2.9f, 6).Glowing(0.2f);
        m.Roof(Red, 6, 1.9f, 6).Turned(yaw: 90).At(0, 2.9f, 0).Glowing(0.2f);
        m.TiledRoof(Color.Hex(0x3F9C96), 6.5f, 2.15f, 6.8f).Turned(yaw: 90).At(0, 2.7f, 0);
        m.Box(Red.Darker(0.25f), 2.8f, 2.4f, 0.16f).At(0, 0, -3);
        m.Box(Straw, 0.9f, 0.8f, 0.2f).At(0, 3.1f, -3);
        m.Group(trim =>
            {
                trim.Box(Whitewash, 0.26f, 2.9f, 0.26f).At(2.95f, 0, 0).Mirrored();
                trim.Box(Whitewash, 0.2f, 2.4f, 0.26f).At(1.4f, 0, 0).Mirrored();
                trim.Box(Whitewash, 3, 0.2f, 0.26f).At(0, 2.4f, 0);
                trim.Box(Whitewash, 0.18f, 3.6f, 0.24f).Turned(roll: 49).At(1.35f, 0.05f, 0).Mirrored();
                trim.Box(Whitewash, 1.2f, 1.1f, 0.12f).At(0, 2.95f, 0);
            })
            .At(0, 0, -3)
            .Glowing(0.5f);
    }
}
