namespace Drovik.Tests.ContentRules;

/// <summary>
/// A player who holds a key never comes to a dead stop at a prop: the creature goes round what is small enough, and
/// only what reads as a wall stops it. Things too close to pass between count as one, which may be a wall.
/// </summary>
public sealed class HoldRules : ContentRule
{
    public override IEnumerable<string> FindBreaches(HeadlessGame game) =>
        StopCensus
            .Take(game)
            .SelectMany(district =>
                district.AtProps.Select(stop =>
                    $"{district.District}: held towards ({stop.Direction.X:0.00}, {stop.Direction.Y:0.00}) from "
                    + $"({stop.From.X:0.0}, {stop.From.Z:0.0}), it stops at ({stop.End.X:0.0}, {stop.End.Z:0.0}) by "
                    + $"the prop {stop.Span:0.0} m across at ({stop.ThingAt.X:0.0}, {stop.ThingAt.Z:0.0})"
                )
            );
}
