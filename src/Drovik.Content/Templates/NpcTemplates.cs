/*
 * Assembles the people the creature hunts and the confetti left behind when one is caught.
 */
namespace Drovik.Content.Templates;

using Drovik.Content.Models.Effects;
using Drovik.Content.Models.Structures;
using Drovik.Core;
using Drovik.Entities.Npc;
using Kestrix.Engine.Navigation;
using Kestrix.Engine.Physics;

public static class NpcTemplates
{
    /// <summary>
    /// The Npc layer is what lets the creature's catching trigger see this body. The mark starts
    /// hidden, and the actor is given its holder, not the bouncing model inside. The holder's scale
    /// also shrinks the bounce, from 0.5 to 0.35.
    /// </summary>
    [Template]
    public static SceneObject NpcActor() =>
        new SceneObject("NpcActor")
            .OnLayer(Layers.Npc)
            .Holding(
                new SceneObject("QuestMark")
                    .At(0, 1.6f, 0)
                    .Scaled(0.7f)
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
        new SceneObject("Confetti").With(new PoolableParticle()).Holding(Bursts.ConfettiPop().At(0, 2.4f, 0));
}
