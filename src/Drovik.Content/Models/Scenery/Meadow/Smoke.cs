/*
 * Makes the emitter for a steady stream of chimney smoke; every call returns a new one, so that
 * cottages don't share an emitter, while the puff model is common to them.
 */
namespace Drovik.Content.Models.Scenery.Meadow;

using Kestrix.Engine.Rendering;

internal static class Smoke
{
    private static readonly Model Puff = new(m => m.Sphere(Color.White, 1, sides: 7).Glowing(0.6f));

    public static ParticleEmitter Plume() =>
        new()
        {
            Model = Puff,
            Burst = 0,
            PerSecond = 1.6f,
            Seconds = 2.6f,
            Size = 0.45f,
            Radius = 0.05f,
            Speed = 1.2f,
            Gravity = -0.2f,
            Drag = 0.2f,
            Spread = 0.15f,
            Colors = [Color.White],
        };
}
