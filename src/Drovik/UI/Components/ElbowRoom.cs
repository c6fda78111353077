namespace Drovik.UI.Components;

using Kestrix.Engine.UI;
using Kestrix.UI;

/// <summary>
/// Moves a floating widget off the widgets beside it that were shown before it, and off what it must not cover; it
/// drifts back over its target when there is room.
/// </summary>
/// <remarks>
/// The widgets of a canvas are arranged together, once a frame after everything has moved, the oldest first, so that
/// the result does not hang on the order in which their objects are updated, and an older widget never gives way to a
/// newer one. A widget that is filled as it is made calls <see cref="MakeRoom"/> then, or it would lie over its
/// neighbours for the frame before its first update.
/// </remarks>
public sealed class ElbowRoom : Component
{
    private const float Gap = 3;
    private const float ReturnRate = 5;
    private const float Touching = 0.01f;

    /// <summary>Enough for any crowd that fits on screen; past it a widget stays where it got to.</summary>
    private const int MostSteps = 64;

    // What one arrangement works with, kept for the next so that a frame allocates nothing.
    private static readonly List<ElbowRoom> Group = [];
    private static readonly List<(Clearance Kind, Rect Area)> Obstacles = [];
    private static readonly List<Rect> Placed = [];

    private static long widgetsShown;

    /// <summary>What it keeps off besides its neighbours.</summary>
    public Clearance Avoids;

    private long shownAs;
    private Vector2 nudge;
    private Vector2 place;
    private int arrangedIn = -1;

    static ElbowRoom() =>
        StaticState.ResetOnStop(() =>
        {
            widgetsShown = 0;
            Group.Clear();
            Obstacles.Clear();
        });

    /// <summary>Arranges its canvas now, with this widget as the newest there.</summary>
    public void MakeRoom()
    {
        shownAs = ++widgetsShown;
        Arrange(returning: 0);
    }

    protected override void WhenEnabled() => shownAs = ++widgetsShown;

    protected override void LateUpdate()
    {
        if (arrangedIn != Time.FrameCount)
        {
            Arrange(returning: MathF.Exp(-ReturnRate * Time.Delta), Time.FrameCount);
        }

        Transform.Position = new Vector3(place, 0);
    }

    private void Arrange(float returning, int frame = -1)
    {
        Group.Clear();
        var avoided = Clearance.None;
        foreach (var child in Transform.Parent?.Children ?? [Transform])
        {
            if (child.Get<ElbowRoom>() is { IsLive: true } widget)
            {
                Group.Add(widget);
                avoided |= widget.Avoids;
            }
        }

        Group.Sort(static (one, other) => one.shownAs.CompareTo(other.shownAs));
        Obstacles.Clear();
        foreach (var kept in KeptClear.All)
        {
            if (avoided.HasFlag(kept.Kind) && kept.Area is { } area)
            {
                Obstacles.Add((kept.Kind, area));
            }
        }

        Placed.Clear();
        foreach (var widget in Group)
        {
            widget.Settle(returning == 0 && widget != this ? 1 : returning);
            widget.arrangedIn = frame;
            Placed.Add(widget.Area);
        }
    }

    /// <summary>In pixels of the display, at the canvas's scale whatever the widget's own pop-in makes of it.</summary>
    private Rect Area =>
        new(
            Transform.Position.AsVector2() + SceneObject.Layout.Rect.Min * ParentScale,
            SceneObject.Layout.Size * ParentScale
        );

    private Vector2 ParentScale => Transform.Parent?.WorldScale.AsVector2() ?? Vector2.One;

    private void Settle(float returning)
    {
        // Measures whatever is new on the canvas, this widget and its neighbours of the same frame among them.
        if (SceneObject.Layout.Size == Vector2.Zero)
        {
            _ = SceneObject.Layout.DisplayRect;
        }

        Get<UIFollowTransform>()?.Follow();
        var overTarget = Transform.Position.AsVector2();
        var at = overTarget + nudge * returning;
        Transform.Position = new Vector3(at, 0);

        // One that keeps off the screen's own elements keeps to the screen too, rather than be cut by its side, while
        // what it hangs over is in sight.
        if (Avoids.HasFlag(Clearance.Hud) && overTarget.X >= 0 && overTarget.X <= Display.Size.X)
        {
            var (own, margin) = (Area, Gap * ParentScale.X);
            at.X += MathF.Max(margin - own.Min.X, 0) - MathF.Max(own.Max.X - (Display.Size.X - margin), 0);
            Transform.Position = new Vector3(at, 0);
        }

        var goesDown = false;
        for (var step = 0; step < MostSteps; step++)
        {
            if (WayOut(mayStepAside: step == 0, ref goesDown) is not { } way)
            {
                break;
            }

            at += way;
            Transform.Position = new Vector3(at, 0);
        }

        (nudge, place) = (at - overTarget, at);
    }

    /// <summary>The move that clears the first thing in the way, in pixels; null when there is none.</summary>
    /// <param name="goesDown">
    /// Set once the screen's own elements at its top have pushed the widget down, after which its neighbours push it
    /// further down rather than back up into them.
    /// </param>
    private Vector2? WayOut(bool mayStepAside, ref bool goesDown)
    {
        var own = Area;
        var gap = Gap * ParentScale.Y;
        foreach (var (kind, area) in Obstacles)
        {
            if (Avoids.HasFlag(kind) && Overlap(own, area, gap) is { X: > Touching, Y: > Touching })
            {
                goesDown |= kind == Clearance.Hud && area.Center.Y > Display.Size.Y / 2;
                return new Vector2(0, goesDown ? area.Min.Y - gap - own.Max.Y : area.Max.Y + gap - own.Min.Y);
            }
        }

        foreach (var other in Placed)
        {
            if (Overlap(own, other, gap) is { X: > Touching, Y: > Touching } overlap)
            {
                var upOrDown = goesDown ? other.Min.Y - gap - own.Max.Y : other.Max.Y + gap - own.Min.Y;
                return mayStepAside && overlap.X < MathF.Abs(upOrDown)
                    ? new Vector2(MathF.CopySign(overlap.X, own.Center.X - other.Center.X), 0)
                    : new Vector2(0, upOrDown);
            }
        }

        return null;
    }

    private static Vector2 Overlap(Rect own, Rect other, float gap) =>
        (own.Size + other.Size) / 2 + new Vector2(gap) - Vector2.Abs(own.Center - other.Center);
}
