namespace Drovik.Playtest.Play;

using Drovik.Core.Utils;
using Drovik.Player;

/// <summary>
/// Steers as four arrow keys do: one of eight directions or none, each at full tilt. It notices a dead stop: keys
/// held while the creature, free to move, keeps next to no pace.
/// </summary>
public sealed class Keys(HeadlessGame game)
{
    /// <summary>Less than this share of its pace, held for a moment, and the creature reads as stopped.</summary>
    private const float StoppedShare = 0.15f;

    private const double ShortestTellingHold = 0.25;

    private static readonly float Diagonal = MathF.Sqrt(0.5f);

    private Vector3 heldFrom;
    private double heldSince;

    public Vector2 Held { get; private set; }

    private Vector3 Position => game.Creature.Actor.Position;

    /// <summary>Up the screen is along z, and right along x, as the keys move it.</summary>
    public static Vector2 EightWay(Vector2 direction)
    {
        if (direction == Vector2.Zero || !float.IsFinite(direction.X) || !float.IsFinite(direction.Y))
        {
            return Vector2.Zero;
        }

        var octant = (int)MathF.Round(MathF.Atan2(direction.Y, direction.X) / (MathF.PI / 4));
        var (x, y) = (MathF.Round(MathF.Cos(octant * MathF.PI / 4)), MathF.Round(MathF.Sin(octant * MathF.PI / 4)));
        return x != 0 && y != 0 ? new Vector2(x, y) * Diagonal : new Vector2(x, y);
    }

    /// <summary>Presses the keys nearest the direction, and lets go of the others.</summary>
    public void Press(Vector2 direction)
    {
        var keys = EightWay(direction);
        if (keys != Held || keys == Vector2.Zero)
        {
            (Held, heldFrom, heldSince) = (keys, Position, Time.Elapsed);
            Navigator.Steer(keys);
        }
    }

    public void LetGo() => Press(Vector2.Zero);

    /// <summary>
    /// Whether the keys, held since the last look or for a moment at least, have kept the creature standing against
    /// something. Each look that tells starts the measure again.
    /// </summary>
    public bool IsStopped()
    {
        var held = Time.Elapsed - heldSince;
        if (held < ShortestTellingHold)
        {
            return false;
        }

        var moved = Vector2.Distance(Position.XZ(), heldFrom.XZ());
        (heldFrom, heldSince) = (Position, Time.Elapsed);
        if (Held == Vector2.Zero || !game.Creature.CanMove || game.TopPopup is not null)
        {
            return false;
        }

        var scale = game.Creature.Config is PlayerCharacterConfig { MoveSpeedScale: var each } ? each : 1;
        return moved < StoppedShare * game.Creature.AttributeOf(AttributeNames.MoveSpeed).Value * scale * held;
    }
}
