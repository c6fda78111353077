namespace Kestrix.Engine.Navigation;

using Kestrix.Engine.Physics;

/// <summary>
/// A steered body that stays on walkable ground, its radius away from every edge and closed obstacle. Put anywhere
/// else, it returns to the nearest free ground within the frame. In a scene without ground it moves freely.
/// </summary>
public sealed class CharacterBody : CapsuleCollider
{
    /// <summary>
    /// How far from square on a move must meet an edge to keep its whole pace along it: sin 15° of agreement between
    /// the move and where it leads. Nearer square on, the pace fades to nothing, so that a body pressed straight at a
    /// wall stays put rather than drifting along it.
    /// </summary>
    private const float FullPaceShare = 0.26f;

    /// <summary>A move that keeps this share of its length went unhindered.</summary>
    private const float Whole = 0.999f;

    private readonly Footing footing = new(reach: float.PositiveInfinity);

    /// <summary>The radius in the world: the one to ask the <see cref="Pathfinder"/> with.</summary>
    public float Clearance => Measure(Vector3.Abs(Transform.WorldScale)).Radius;

    internal static Roster<CharacterBody> Characters { get; } = new();

    /// <summary>
    /// Moves at once. Whatever is in the way turns the move along it, at the same pace unless it is met nearly square
    /// on, so that the body glides round what it meets at an angle. The height stays as it is.
    /// </summary>
    public void Move(Vector3 displacement)
    {
        KeepOnGround();
        if (footing.Ground is null)
        {
            Transform.Position += displacement with { Y = 0 };
        }
        else if (displacement.IsFinite() && displacement.XZ() is var wanted && wanted != Vector2.Zero)
        {
            var start = footing.Spot;
            footing.Slide(wanted);
            var gone = footing.Spot.Point - start.Point;
            if (gone != Vector2.Zero && gone.Length() < wanted.Length() * Whole)
            {
                // Again from the start, along where the edges turned the move, and as far as its pace allows.
                var agreement = Vector2.Dot(gone, wanted) / (gone.Length() * wanted.Length());
                var pace = Math.Clamp(agreement / FullPaceShare, 0, 1);
                footing.Take(start);
                footing.Slide(gone / gone.Length() * (pace * wanted.Length()));
            }

            footing.Place(Transform, Transform.Position.Y);
        }
    }

    internal void KeepOnGround()
    {
        if (footing.Refresh(Transform, NavWorld.GroundFor(Clearance)))
        {
            footing.Place(Transform, Transform.Position.Y);
        }
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Characters.Enrol(this);
    }
}
