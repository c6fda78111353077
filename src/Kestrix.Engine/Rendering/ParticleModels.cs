namespace Kestrix.Engine.Rendering;

/// <summary>White shapes about one unit across, for a <see cref="ParticleEmitter"/> to tint.</summary>
public static class ParticleModels
{
    public static readonly Model Confetti = new(m => m.Box(Color.White, 1, 0.1f, 0.6f).Glowing(0.6f));

    public static readonly Model Sparkle = new(m => m.Sphere(Color.White, 0.5f, sides: 4).Flat().Glowing(0.85f));

    public static readonly Model Puff = new(m => m.Sphere(Color.White, 0.5f, sides: 8).Glowing(0.4f));
}
