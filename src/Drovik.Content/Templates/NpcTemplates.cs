namespace Drovik.Content.Templates;

using Drovik.Content.Models.Structures;
using Drovik.Core;
using Drovik.Entities.Npc;
using Kestrix.Engine.Navigation;
using Kestrix.Engine.Physics;
using Kestrix.Engine.Rendering;

public static class NpcTemplates
{
    [Template]
    public static SceneObject NpcActor() =>
        new SceneObject("NpcActor")
            .OnLayer(Layers.Npc)
            .Holding(
                new SceneObject("QuestMark")
                    .At(0, 1.5f, 0)
                    .Inactive()
                    .Holding(QuestMarkLooks.QuestMarkModel())
                    .As(out var mark)
            )
            .With(new Agent { BaseOffset = 1 })
            .With(new CapsuleCollider(), out var body)
            .With(new NpcActor { QuestMark = mark, Collider = body });

    /// <summary>Left where an NPC vanishes into the creature, so it bursts from above the creature's middle.</summary>
    [Template]
    public static SceneObject Confetti() =>
        new SceneObject("Confetti")
            .With(new PoolableParticle())
            .Holding(new SceneObject("Burst").At(0, 2, 0).With(new ParticleEmitter()));
}
