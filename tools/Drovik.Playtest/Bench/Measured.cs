namespace Drovik.Playtest.Bench;

/// <param name="Frames">The game's, as it plays.</param>
/// <param name="Idle">The same frames drawn again with the game's logic idle.</param>
/// <param name="Yardstick">The bench's own bare scene, drawn between them.</param>
internal sealed record Measured(List<FrameCost> Frames, List<FrameCost> Idle, List<FrameCost> Yardstick);
