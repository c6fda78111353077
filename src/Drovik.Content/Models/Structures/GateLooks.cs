/*
 * Builds two gates that differ only in looks. Piers and Door each take a delegate for the part
 * that varies, the finial or the single board, and do the shared layout themselves. Gate then
 * assembles a pair of piers, two leaves made from the same door model, a padlock and the
 * obstacles. It collects the transforms of the moving parts as it adds them, because the opening
 * clip on the root is built from those.
 */
namespace Drovik.Content.Models.Structures;

using Kestrix.Engine.Animation;
using Kestrix.Engine.Navigation;
using Kestrix.Engine.Rendering;
using static Drovik.Content.Models.Scenery.Materials;

/// <summary>
/// Two doors between stone piers, under a turning padlock. The doors have broad, bright tops, since the camera sees
/// little else of a gate that stands end on to it.
/// </summary>
public static class GateLooks
{
    private const float DoorWidth = 5;
    private const float PierWidth = 1.5f;
    /// <summary>
    /// The pier's centre is at 5.75, which puts its inner face at 5, right at the hinge.
    /// </summary>
    private const float PierX = DoorWidth + PierWidth / 2;
    private const float OpenAngle = 80;
    private const int Boards = 7;
    /// <summary>
    /// Seven boards fill the door's 5 units, at about 0.71 each.
    /// </summary>
    private const float BoardWidth = DoorWidth / Boards;

    /// <summary>
    /// Static fields are initialised in the order written, so the colours stay above the models
    /// that use them.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xFFC82E);
    private static readonly Color Verdigris = Color.Hex(0x14957F);

    private static readonly Model LanternPiers = Piers(m =>
    {
        m.Cylinder(Lamplight, 0.62f, 0.75f, topRadius: 0.52f, sides: 4).Glowing();
        m.Cone(Color.Hex(0xE8453C), 0.62f, 0.45f, sides: 4).Flat().At(0, 0.75f, 0);
    });

    private static readonly Model GemPiers = Piers(m =>
        m.Lathe(Color.Hex(0x22E89A), [(0, -0.1f), (0.62f, 0.6f), (0.38f, 0.95f), (0, 0.95f)], sides: 6)
            .Flat()
            .Glowing(0.35f)
    );

    private static readonly Model PlankDoor = Door(
        (m, index, height) =>
        {
            // Boards alternate in colour. Each plank is 0.05 narrower than its share, which leaves
            // dark lines between planks, while the cap and the iron straps take the full width and
            // so join into unbroken bands.
            var isEven = index % 2 == 0;
            m.Box(isEven ? Wood : Wood.Lighter(0.18f), BoardWidth - 0.05f, height, 0.4f).At(0, 0.15f, 0);
            m.Box(isEven ? Color.Hex(0xE8453C) : Whitewash, BoardWidth, 0.3f, 0.85f).At(0, height, 0);
            m.Box(Iron, BoardWidth, 0.22f, 0.52f).At(0, 0.45f, 0);
            m.Box(Iron, BoardWidth, 0.22f, 0.52f).At(0, 1.15f, 0);
        }
    );

    private static readonly Model RailingDoor = Door(
        (m, _, height) =>
        {
            m.Box(Verdigris, 0.16f, height + 0.2f, 0.16f).At(0, 0.15f, 0);
            m.Box(Verdigris, BoardWidth, 0.2f, 0.24f).At(0, 0.3f, 0);
            m.Box(Verdigris, BoardWidth, 0.2f, 0.24f).At(0, 1.45f, 0);
            m.Torus(Gold, 0.25f, 0.06f, sides: 8, tubeSides: 3).Turned(pitch: 90).At(0, 0.98f, 0);
            // The bar ends at height + 0.35 and the stretched gem reaches down to about height +
            // 0.15, so the two overlap and no gap shows.
            m.Sphere(Gold, 0.22f, sides: 4).Scaled(1, 1.6f, 1).Flat().At(0, height + 0.5f, 0);
        }
    );

    private static readonly Model Padlock = new(m =>
    {
        m.RoundedBox(Gold, 1.4f, 1.1f, 0.7f, 0.18f).Glowing(0.35f);
        m.Torus(PaleStone, 0.42f, 0.14f, sides: 12).Scaled(1, 1, 1.35f).Turned(pitch: 90).At(0, 1.2f, 0);
        // The keyhole runs right through, from z -0.37 to 0.37 in a body 0.7 deep, so it stands
        // out by 0.02 on both faces as the padlock turns.
        m.Cylinder(Iron, 0.17f, 0.74f, sides: 8).Turned(pitch: 90).At(0, 0.66f, -0.37f);
        m.Box(Iron, 0.14f, 0.36f, 0.74f).At(0, 0.24f, 0);
    });

    /// <summary>Its root carries the player of the opening clip.</summary>
    public static SceneObject GateModel() => Gate(LanternPiers, PlankDoor);

    /// <inheritdoc cref="GateModel"/>
    public static SceneObject GardenGateModel() => Gate(GemPiers, RailingDoor);

    private static SceneObject Gate(Model piers, Model door)
    {
        // Both leaves extend along +x from their hinge. The left one hangs at -5, and the right
        // one hangs at 5 turned by 180 degrees, so they meet at x 0. The lock has an outer object
        // for the clip to move and an inner one that spins by itself, which keeps the two
        // animations on separate transforms.
        var gate = new SceneObject("GateModel")
            .With(new MeshRenderer(piers))
            .With(new BoxObstacle { Center = new Vector2(-PierX, 0), Size = new Vector2(PierWidth) })
            .With(new BoxObstacle { Center = new Vector2(PierX, 0), Size = new Vector2(PierWidth) })
            .Holding(
                Leaf(door).At(-DoorWidth, 0, 0).AsTransform(out var left),
                Leaf(door).At(DoorWidth, 0, 0).Turned(yaw: 180).AsTransform(out var right),
                OpenDoorFootprint(side: -1),
                OpenDoorFootprint(side: 1),
                new SceneObject("Lock").At(0, 2.75f, 0).AsTransform(out var padlock).Holding(TurningPadlock())
            );

        // The lock goes first: over the first 0.4 of the clip it spins one and a half turns and
        // shrinks, rising as it goes. The doors start at 0.2, before it has gone. The added 0.001
        // keeps the scale above zero at the end. Opposite signs of yaw swing both leaves to the
        // same side, +z, where the footprints lie.
        var opening = Clip.Once("Open", 1.7f)
            .Lift(padlock, t => 1.6f * Ease.Out(Ease.Between(0, 0.35f, t)))
            .Yaw(padlock, t => 540 * Ease.Between(0, 0.4f, t))
            .Scale(padlock, t => Ease.OutAndBack(1 - Ease.Between(0, 0.4f, t)) + 0.001f)
            .Yaw(left, t => -Swing(t))
            .Yaw(right, Swing);
        return gate.With(new ClipPlayer(opening));
    }

    /// <summary>
    /// Stays at 0 until t is 0.2, or 0.34 seconds into the clip. It shares OpenAngle with the
    /// footprints: at 80 degrees a door stands 10 short of straight out, and the footprint, which
    /// already points along +z, is turned by those 10.
    /// </summary>
    private static float Swing(float t) => OpenAngle * Ease.OutAndBack(Ease.InOut(Ease.Between(0.2f, 1, t)));

    private static SceneObject Leaf(Model door) => new SceneObject("Door").With(new MeshRenderer(door));

    /// <summary>It never needs switching off: nobody can get there while the gate is shut.</summary>
    private static SceneObject OpenDoorFootprint(int side) =>
        new SceneObject("OpenDoor")
            .At(side * DoorWidth, 0, 0)
            .Turned(yaw: side * (OpenAngle - 90))
            .With(new BoxObstacle { Center = new Vector2(0, DoorWidth / 2), Size = new Vector2(0.85f, DoorWidth) });

    /// <summary>
    /// The slow spin, one turn in 5 seconds, belongs to this inner object and does not depend on
    /// the opening clip.
    /// </summary>
    private static SceneObject TurningPadlock() =>
        new SceneObject("Padlock").With(new MeshRenderer(Padlock)).Spinning(new Vector3(0, 360, 0), seconds: 5);

    /// <summary>
    /// Draws one pier, with the finial's origin on top of its cap at 2.5, then moves it out to
    /// PierX and mirrors it to make the pair.
    /// </summary>
    private static Model Piers(Action<ModelBuilder> finial) =>
        new(m =>
            m.Group(pier =>
                {
                    pier.Box(Stone, PierWidth + 0.2f, 0.45f, PierWidth + 0.2f);
                    for (var course = 0; course < 3; course++)
                    {
                        // Courses are 0.62 tall but rise in steps of 0.6, so they overlap slightly
                        // and leave no gaps. The remainder is taken before the product, giving
                        // blends of 0, 0.5 and 0: only the middle course is darker.
                        pier.RoundedBox(Color.Lerp(PaleStone, Stone, course % 2 * 0.5f), PierWidth, 0.62f, PierWidth)
                            .At(0, 0.45f + 0.6f * course, 0);
                    }

                    pier.Box(Whitewash, PierWidth + 0.3f, 0.25f, PierWidth + 0.3f).At(0, 2.25f, 0);
                    pier.Group(finial).At(0, 2.5f, 0);
                })
                .At(PierX, 0, 0)
                .Mirrored()
        );

    /// <summary>A row of boards from the hinge along x, which rise towards the middle of the gate.</summary>
    private static Model Door(Action<ModelBuilder, int, float> board) =>
        new(m =>
        {
            foreach (var index in Enumerable.Range(0, Boards))
            {
                // This is the board's centre as a share of the door: 0.5 / 7 for the first and 6.5
                // / 7 for the last, so the outer edges land on 0 and 5. The same share eases the
                // height up from near 1.55 at the hinge to near 2.25 in the middle of the gate.
                var share = (index + 0.5f) / Boards;
                m.Group(g => board(g, index, 1.55f + 0.7f * Ease.InOut(share))).At(DoorWidth * share, 0, 0);
            }
        });
}
