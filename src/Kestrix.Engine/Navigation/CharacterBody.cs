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

    /// <summary>What is at most this many of its widths across is a thing to go round, not a wall.</summary>
    private const float WidthsRoundable = 2;

    /// <summary>
    /// The cosine of the widest angle between the move and the way to a thing at which the body still presses
    /// against it, rather than brushing past it.
    /// </summary>
    private const float Ahead = 0.2f;

    /// <summary>Nearer than this to the line through a thing's centre, the body meets it dead on.</summary>
    private const float DeadOn = 1e-3f;

    /// <summary>A way round that keeps less of the move than this share is blocked.</summary>
    private const float EnoughOfARound = 0.5f;

    /// <summary>
    /// How much further than its radius the body may stand from what it presses against: the ground's outline of a
    /// round thing is a polygon, whose sides come a little nearer.
    /// </summary>
    private const float Touching = 0.1f;

    /// <summary>How much it leans in towards what it goes round, for each unit that it goes along its edge.</summary>
    private const float Hug = 0.25f;

    /// <summary>The most moves that it looks ahead, going round, to see whether straight on is clear again.</summary>
    private const int MaxLookAhead = 64;

    private readonly Footing footing = new(reach: float.PositiveInfinity);

    /// <summary>
    /// What it is going round, and which way: 1 anticlockwise, -1 clockwise, 0 while it goes straight. A way round
    /// that runs into something else is taken back once, round the other side; blocked there too, it stays where it
    /// is rather than shuttle between the two.
    /// </summary>
    private (Footprint Thing, int Sense, bool HasTurnedBack, bool IsBlocked, Vector2 Heading, Vector2 At) rounding;

    /// <summary>The radius in the world: the one to ask the <see cref="Pathfinder"/> with.</summary>
    public float Clearance => Measure(Vector3.Abs(Transform.WorldScale)).Radius;

    /// <summary>
    /// Whether it goes round the obstacle however square on it meets it, rather than stopping as at a wall: the
    /// obstacle is fixed and no more than twice as wide as the body.
    /// </summary>
    public bool GoesRound(Obstacle obstacle) => !obstacle.IsSwitchable && GoesRound(obstacle.Footprint);

    /// <summary>Whether something this far across is small enough to go round.</summary>
    public bool GoesRound(float span) => span <= WidthsRoundable * 2 * Clearance;

    internal static Roster<CharacterBody> Characters { get; } = new();

    /// <summary>
    /// Moves at once. Whatever is in the way turns the move along it, at the same pace unless it is met nearly square
    /// on, so that the body glides round what it meets at an angle. Something small enough to go round, it goes round
    /// at its whole pace however square on it meets it, until straight on is clear. The height stays as it is.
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
            if (!KeepsGoingRound(wanted))
            {
                rounding = default;
                MoveStraight(wanted);
            }

            rounding.At = footing.Spot.Point;
            footing.Place(Transform, Transform.Position.Y);
        }
    }

    private bool GoesRound(Footprint footprint) => GoesRound(footprint.Span);

    private void MoveStraight(Vector2 wanted)
    {
        var start = footing.Spot;
        footing.Slide(wanted);
        var gone = footing.Spot.Point - start.Point;
        if (gone.Length() >= wanted.Length() * Whole)
        {
            return;
        }

        var agreement = Agreement(gone, wanted);
        var paced = PacedAlong(start, gone, agreement, wanted.Length());

        // Turned along an edge into a corner, it is as stuck as when it meets the edge square on.
        var isStuck = Vector2.Distance(paced.Point, start.Point) < wanted.Length() * EnoughOfARound;
        if ((agreement >= FullPaceShare && !isStuck) || !TryStartRound(wanted, wanted.Length() - gone.Length()))
        {
            footing.Take(paced);
        }
    }

    private static float Agreement(Vector2 gone, Vector2 wanted) =>
        gone == Vector2.Zero ? 0 : Vector2.Dot(gone, wanted) / (gone.Length() * wanted.Length());

    /// <summary>Again from the start, along where the edges turned the move, and as far as its pace allows.</summary>
    private Spot PacedAlong(Spot start, Vector2 gone, float agreement, float length)
    {
        var pace = Math.Clamp(agreement / FullPaceShare, 0, 1);
        return footing.Ground!.Slide(start, gone.NormalizedOrZero() * (pace * length));
    }

    /// <summary>
    /// Pressed nearly square on against something small, starts round it along its edge: towards the side that its
    /// centre lies off the thing's, or to the right when dead on, so that the choice holds from one move to the next.
    /// If something else blocks that side, round the other. Says whether it got on.
    /// </summary>
    private bool TryStartRound(Vector2 wanted, float distance)
    {
        var stopped = footing.Spot;
        if (ThingInTheWay(stopped.Point, wanted) is not { } thing)
        {
            return false;
        }

        var leftOfMove = new Vector2(-wanted.Y, wanted.X);
        var away = stopped.Point - thing.NearestInner(stopped.Point);
        var leftSense = Vector2.Dot(new Vector2(-away.Y, away.X), leftOfMove) >= 0 ? 1 : -1;
        var offset = Vector2.Dot(leftOfMove, stopped.Point - thing.Center) / wanted.Length();
        var sense = offset > DeadOn ? leftSense : -leftSense;
        foreach (var turn in (ReadOnlySpan<int>)[sense, -sense])
        {
            if (TryRound(thing, turn, distance))
            {
                rounding = (thing, turn, false, false, Vector2.Normalize(wanted), default);
                return true;
            }

            footing.Take(stopped);
        }

        return false;
    }

    /// <summary>
    /// Goes on round what it is going round while the move is the same and straight on is still blocked, or stays where
    /// the way round is blocked too.
    /// </summary>
    private bool KeepsGoingRound(Vector2 wanted)
    {
        if (
            rounding.Sense == 0
            || rounding.At != footing.Spot.Point
            || Vector2.DistanceSquared(rounding.Heading, Vector2.Normalize(wanted)) > 1e-6f
            || rounding.Thing.DistanceTo(footing.Spot.Point) > Clearance + 2 * Touching
            || IsClearAhead(wanted)
        )
        {
            return false;
        }

        var start = footing.Spot;
        if (!rounding.IsBlocked && !TryRound(rounding.Thing, rounding.Sense, wanted.Length()))
        {
            // Round the other way, once: the first way led into a corner.
            footing.Take(start);
            rounding.IsBlocked = rounding.HasTurnedBack;
            (rounding.Sense, rounding.HasTurnedBack) = (-rounding.Sense, true);
            if (!rounding.IsBlocked && !TryRound(rounding.Thing, rounding.Sense, wanted.Length()))
            {
                footing.Take(start);
                rounding.IsBlocked = true;
            }
        }

        return true;
    }

    /// <summary>Slides along the thing's edge in the sense given, and says whether that kept most of the distance.</summary>
    private bool TryRound(Footprint thing, int sense, float distance)
    {
        var from = footing.Spot.Point;
        var away = (from - thing.NearestInner(from)).NormalizedOrZero();
        var along = new Vector2(-away.Y, away.X) * sense;

        // Leaning in a little keeps it on the edge of what is round, where straight on it would drift off.
        footing.Slide(Vector2.Normalize(along - away * Hug) * distance);
        return along != Vector2.Zero && Vector2.Dot(footing.Spot.Point - from, along) >= distance * EnoughOfARound;
    }

    /// <summary>Whether moving straight on, as far as twice its width, would keep its whole pace.</summary>
    private bool IsClearAhead(Vector2 wanted)
    {
        var ground = footing.Ground!;
        var spot = footing.Spot;
        var moves = Math.Min((int)MathF.Ceiling(4 * Clearance / wanted.Length()), MaxLookAhead);
        for (var i = 0; i < moves; i++)
        {
            var next = ground.Slide(spot, wanted);
            var gone = next.Point - spot.Point;
            if (gone.Length() < wanted.Length() * Whole)
            {
                var agreement = Agreement(gone, wanted);
                if (agreement < FullPaceShare)
                {
                    return false;
                }

                next = PacedAlong(spot, gone, agreement, wanted.Length());
                if (Vector2.Distance(next.Point, spot.Point) < wanted.Length() * EnoughOfARound)
                {
                    return false;
                }
            }

            spot = next;
        }

        // Sliding to and fro in a gap too narrow to enter keeps a pace but gets nowhere.
        var progress = Vector2.Dot(spot.Point - footing.Spot.Point, wanted) / wanted.Length();
        return progress >= FullPaceShare * moves * wanted.Length();
    }

    /// <summary>The fixed obstacle that the body presses against while moving so, when it is one to go round.</summary>
    private Footprint? ThingInTheWay(Vector2 point, Vector2 wanted)
    {
        var reach = Clearance + Touching;
        Footprint? mostAhead = null;
        var best = Ahead;
        foreach (var footprint in NavWorld.Fixed)
        {
            if (footprint.DistanceTo(point) <= reach)
            {
                var towards = Vector2.Dot((footprint.NearestInner(point) - point).NormalizedOrZero(), wanted);
                if (towards > best * wanted.Length())
                {
                    (mostAhead, best) = (footprint, towards / wanted.Length());
                }
            }
        }

        return mostAhead is { } thing && GoesRound(thing) ? thing : null;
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
