/*
 * Assembles the creature, its tentacles and its spawn point. CreatureActor is the root that moves
 * and collides, and it holds the catching range and the guide arrow as children. Parts that need
 * each other are captured with out variables along the chain, so a part must be added before the
 * one that uses it. Layers tie this to other templates: detectors look for the creature on the
 * Player layer, while its own catching trigger looks for the Npc layer.
 */
namespace Drovik.Content.Templates;

using Drovik.Content.Models.Creature;
using Drovik.Core;
using Drovik.Player;
using Drovik.Structure.DeliveryPlace;
using Drovik.UI.Components;
using Kestrix.Engine.Navigation;
using Kestrix.Engine.Physics;
using Kestrix.Engine.Rendering;

public static class CreatureTemplates
{
    /// <summary>
    /// Shared by the collision body and the box kept clear around it, so the two stay equally wide.
    /// </summary>
    public const float BodyRadius = 1.1f;

    // Far taller than it is ever wide, so that its sides are straight where people walk.
    private const float CatchingHeight = 60;

    [Template]
    public static SceneObject CreatureSpawnPoint() =>
        new SceneObject("CreatureSpawnPoint").With(new PlayerSpawnLocation());

    /// <summary>
    /// The body is 2.6 high and centred at 1.3, which puts its feet at the object's origin. Keep
    /// the centre at half the height when resizing.
    /// </summary>
    [Template]
    public static SceneObject CreatureActor() =>
        new SceneObject("Creature")
            .As(out var creature)
            .OnLayer(Layers.Player)
            .With(new PlayerCharacterActor())
            .With(new LineRenderer { IsEnabled = false }) // the tutorial's guide line
            .With(new SeenThrough())
            .With(
                new KeptClear { Kind = Clearance.Body, Box = new(new(0, 1.3f, 0), new(BodyRadius, 1.3f, BodyRadius)) }
            )
            .With(
                new CharacterBody
                {
                    Radius = BodyRadius,
                    Height = 2.6f,
                    Center = new Vector3(0, 1.3f, 0),
                },
                out var body
            )
            .With(new PlayerCharacterMovement { CharacterController = body, RotationSpeed = 10 })
            .Holding(
                CatchingRange(),
                HuntingLooks
                    .GuideArrow()
                    .With(new NearestDeliveryPlace { PlayerCharacter = creature, Distance = 3.1f })
                    .With(new KeptClear { Kind = Clearance.Guide, Box = HuntingLooks.GuideArrowBox })
            );

    /// <summary>
    /// Waist is a child of Tip, so when the animator moves Tip, the end of the bending chain is
    /// carried along at a fixed offset. RestLength is the inverse of the animator's scale factor,
    /// so the two change together.
    /// </summary>
    [Template]
    public static SceneObject Tentacle() =>
        new SceneObject("Tentacle")
            .At(0, 0.4f, 0) // under the grin
            .Holding(
                new SceneObject("Tip")
                    .AsTransform(out var tip)
                    .Holding(new SceneObject("Waist").At(HuntingLooks.Waist).AsTransform(out var waist))
            )
            .With(
                new BendingChain
                {
                    Tip = waist,
                    RestLength = 1 / TentacleAnimator.TENTACLE_SCALE_FACTOR,
                    Arch = 0.11f,
                    RootRadius = 0.4f,
                    TipRadius = 0.15f,
                    WaveHeight = 0.3f,
                    WavesPerSecond = 2,
                    RootColor = Hide.Violet,
                    TipColor = Hide.Lilac,
                },
                out var chain
            )
            .With(new TentacleAnimator(chain, tip, Template.Of(HuntingLooks.Grip)));

    /// <summary>
    /// Ring and trigger are separate children because the updater is given a transform for each.
    /// The collider's radius is not set here, only its height.
    /// </summary>
    private static SceneObject CatchingRange() =>
        new SceneObject("CatchingRange")
            .Holding(
                HuntingLooks.CatchingRing().AsTransform(out var ring),
                new SceneObject("Trigger")
                    .AsTransform(out var trigger)
                    .With(
                        new CapsuleCollider
                        {
                            Height = CatchingHeight,
                            IsTrigger = true,
                            Sees = LayerSet.Of(Layers.Npc),
                        }
                    )
                    .With(new NpcActorProximityDetector())
            )
            .With(
                new CatchingRadiusUpdater
                {
                    VisualRadius = ring,
                    ColliderRadius = trigger,
                    VisualScaleFactor = 0.5f,
                }
            );
}
