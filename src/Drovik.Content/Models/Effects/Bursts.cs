/*
 * Sets up particle effects as new objects, whose emitters carry their settings from the start.
 * ConfettiPop sets off two bursts at once from child objects, paper and a short puff, while
 * Sparkles has no burst and gives off 9 particles a second from a single emitter.
 */
namespace Drovik.Content.Models.Effects;

using Drovik.Content.Models.Creature;
using Kestrix.Engine.Rendering;

/// <summary>
/// Settings left out, such as the paper's model, colours and seconds, are the emitter's defaults,
/// so a change to those reaches the confetti too. Puff has no gravity and a strong drag: it shoots
/// out at 11 and is braked instead of falling.
/// </summary>
public static class Bursts
{
    /// <summary>The paper comes first and lasts longest: the effect is over when its first emitter stops.</summary>
    public static SceneObject ConfettiPop() =>
        new SceneObject("ConfettiPop").Holding(
            new SceneObject("Paper").With(
                new ParticleEmitter
                {
                    Burst = 30,
                    Size = 0.5f,
                    Speed = 14,
                    Spread = 1.5f,
                }
            ),
            new SceneObject("Puff").With(
                new ParticleEmitter
                {
                    Model = ParticleModels.Puff,
                    Colors = [Color.White, Hide.Pink.Lighter(0.6f)],
                    Burst = 6,
                    Seconds = 0.4f,
                    Size = 0.6f,
                    Speed = 11,
                    Spread = 2,
                    Gravity = 0,
                    Drag = 5,
                }
            )
        );

    /// <summary>Rises for ever from a circle.</summary>
    public static SceneObject Sparkles(float radius, params Color[] colors) =>
        new SceneObject("Sparkles").With(
            new ParticleEmitter
            {
                Model = ParticleModels.Sparkle,
                Colors = colors,
                Radius = radius,
                Burst = 0,
                PerSecond = 9,
                Seconds = 1.8f,
                Size = 0.3f,
                Speed = 2,
                Spread = 0.2f,
                Gravity = 0,
                Drag = 0.5f,
            }
        );
}
