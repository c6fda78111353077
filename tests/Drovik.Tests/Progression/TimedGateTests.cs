/*
 * Checks the gate that opens for a price and locks again when its time is up. Start shortens that
 * time to a known 10 seconds, and the tests run the game to just before and just after the end.
 * Beyond gives a place by its distance from the gate: negative in front of it, positive behind it.
 */
namespace Drovik.Tests.Progression;

using Drovik.Player.PlayerResources;

public sealed class TimedGateTests
{
    private const float OpenSeconds = 10;

    [Theory]
    [InlineData(-5)]
    [InlineData(-20)] // far enough for the widget to be destroyed
    public void The_gate_takes_its_price_and_closes_when_its_time_is_up(float waitingPlace)
    {
        using var game = Start(Gates.GardenLevel);
        var gate = game.GardenGate;
        game.OpenGarden();
        Assert.Equal(0, game.Amount(PlayerResourceName.GreenEgg));
        game.Run(0.5);
        // After 0.5 of 10 seconds 9.5 are left, which the widget shows rounded down.
        Assert.Contains("Locks In: 00:09", game.TextsOver(gate));

        game.Creature.Actor.Position = gate.Beyond(waitingPlace);
        // 0.5 + 9.3 makes 9.8 seconds, so the gate is still open; another 0.4 makes 10.2 and it is
        // closed.
        game.Run(OpenSeconds - 0.7);
        Assert.True(gate.IsOpen);
        game.Run(0.4);
        Assert.False(gate.IsOpen);

        game.JumpTo(gate.Beyond(-5));
        // Pushes the creature against the closed gate, which must hold it back.
        game.Hold(Vector2.UnitY, seconds: 2);
        Assert.False(gate.HasBehindIt(game.Creature.Actor.Position));
        Assert.Contains("Locks In: 00:10", game.TextsOver(gate));

        game.OpenGarden();
        Assert.True(gate.IsOpen);
    }

    [Fact]
    public void Neither_the_timer_nor_a_restart_locks_the_creature_in()
    {
        using var game = Start(Gates.GardenLevel);
        game.OpenGarden();
        game.WalkTo(game.GardenGate.Beyond(12));
        // Three times the open time passes, yet the gate stays open while the creature is behind
        // it.
        game.Run(3 * OpenSeconds);
        Assert.True(game.GardenGate.IsOpen);

        game.WalkTo(game.GardenGate.Beyond(-5));
        game.RunUntil(() => !game.GardenGate.IsOpen, withinSeconds: 4);

        game.OpenGarden();
        game.WalkTo(game.GardenGate.Beyond(12));
        // The game is left with the creature behind the gate. The next start finds the gate
        // closed, so the creature must be in front of it.
        game.Restart();
        Assert.False(game.GardenGate.IsOpen);
        Assert.False(game.GardenGate.HasBehindIt(game.Creature.Actor.Position));
    }

    [Theory]
    [InlineData(Gates.GardenLevel - 1, 1000, LogLevel.Info, "is not high enough to unlock gate 'GardenGate'")]
    [InlineData(Gates.GardenLevel, 1, LogLevel.Error, "Error deducting resources to unlock the gate 'GardenGate'.")]
    public void A_refused_opening_takes_nothing(int level, float eggs, LogLevel severity, string reason)
    {
        // Each case fails for one reason only: 1000 eggs but one level too low, or the right level
        // with too few eggs.
        using var game = Start(level);
        game.Give(PlayerResourceName.GreenEgg, eggs);
        game.JumpTo(game.GardenGate.Beyond(-5));

        game.PressUnlock();

        game.Log.Expect(severity, reason);
        Assert.False(game.GardenGate.IsOpen);
        Assert.Equal(eggs, game.Amount(PlayerResourceName.GreenEgg));
    }

    private static TestGame Start(int level)
    {
        var game = Scenario.Deserted(level);
        game.GardenGate.Config!.OpenDuration = OpenSeconds;
        return game;
    }
}
