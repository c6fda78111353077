/*
 * Checks a nested state machine: which states a move leaves and enters, history, refused triggers
 * and refused connections. All tests share the small graph made in the constructor, and an event
 * handler writes the transits to a list. The helper Transits clears that list, runs one action and
 * returns what the action added. Tests that expect log messages also start an engine to read them
 * from.
 */
namespace Kestrix.Framework.Tests;

using State = State<string, string>;

public sealed class StateMachineTests
{
    private readonly StateMachine<string, string> machine = new("Game", "Any");
    private readonly List<string> transits = [];
    private readonly State menu,
        play,
        walk,
        run;

    /// <summary>
    /// Menu and Play lie in the outer machine, Walk and Run in a machine inside Play. "begin" leads
    /// from Menu to Walk and "hurry" from Walk to Run. Start enters Menu.
    /// </summary>
    public StateMachineTests()
    {
        (menu, play) = (new("Menu", machine), new("Play", machine));
        var playing = play.CreateSubStateMachine();
        (walk, run) = (new("Walk", playing), new("Run", playing));
        menu.ConnectTo(walk, "begin");
        walk.ConnectTo(run, "hurry");
        // The argument is joined to the name, so entering Walk with 1 reads "Enter Walk1"; a null
        // argument adds nothing.
        machine.OnStateMachineTransit += (state, type, arg) => transits.Add($"{type} {state.Name}{arg}");
    }

    [Fact]
    public void A_transit_leaves_and_enters_only_the_states_below_the_common_ancestor()
    {
        Assert.Equal("Enter Menu", Transits(() => machine.Start()));
        Assert.Equal("Exit Menu, Enter Play, Enter Walk", Transits(() => machine.Trigger("begin")));
        Assert.Equal("Exit Walk, Enter Run", Transits(() => machine.Trigger("hurry")));
        Assert.Equal("Update Run!", Transits(() => machine.Update("!")));
        // A move to the current state leaves and re-enters it, but a move from Run to its parent
        // Play only leaves Run, because Play is already entered.
        Assert.Equal("Exit Run, Enter Run", Transits(() => machine.TransitTo(run)));
        Assert.Equal("Exit Run", Transits(() => machine.TransitTo(play)));
        Assert.Equal("Enter Walk", Transits(() => machine.TransitTo(walk)));

        play.OnStateExitEvent += _ => transits.Add("Play");
        walk.OnStateExitEvent += _ => transits.Add("Walk");
        // Stop raises the exit events of the states from the inside out. The expected text has no
        // "Exit" notes, so the machine's own transit event stays silent.
        Assert.Equal("Walk, Play", Transits(() => machine.Stop()));
        Assert.False(machine.IsStarted);
    }

    [Fact]
    public void History_replays_arguments_and_a_new_transit_drops_what_lay_ahead()
    {
        machine.Start();
        machine.Trigger("begin", 1);
        machine.Trigger("hurry", 2);

        // Both notes carry the argument stored with the state being returned to: 1 for Walk, and 2
        // for Run on the way forward.
        Assert.Equal("Exit Run1, Enter Walk1", Transits(machine.MoveBack));
        Assert.Equal("Exit Walk2, Enter Run2", Transits(machine.MoveForward));
        machine.MoveBack();
        machine.MoveBack();
        // The two moves above led back to Menu, the oldest entry, so a third does nothing.
        Assert.Empty(Transits(machine.MoveBack));
        machine.TransitTo(run);
        Assert.Empty(Transits(machine.MoveForward));
    }

    [Fact]
    public void A_trigger_that_does_not_apply_changes_nothing()
    {
        using var engine = TestEngine.Start();
        machine.Trigger("begin");
        machine.Start();
        machine.Trigger(walk.GetOutboundConnection("hurry")!);
        // Destroying Walk also removes its connections at the other ends: Menu loses "begin",
        // which the next trigger fails to find, and Run has none left.
        walk.Owner!.DestroyState(walk);
        machine.Trigger("begin");

        Assert.Equal(["Enter Menu"], transits);
        Assert.Empty(run.Connections);
        engine.Log.Expect(LogLevel.Info, "Was not started");
        engine.Log.Expect(LogLevel.Error, "Trigger from state is not current state.");
        engine.Log.Expect(LogLevel.Info, "Trigger name begin not found.");
    }

    [Fact]
    public void Connecting_back_makes_one_two_way_transition_and_unsound_ones_are_refused()
    {
        using var engine = TestEngine.Start();

        // Walk already leads to Run by "hurry", so connecting back by the same trigger returns
        // that same transition, now outbound from both. The last two refusals below rely on it.
        var back = run.ConnectTo(walk, "hurry");

        Assert.Same(walk.GetOutboundConnection("hurry"), back);
        Assert.Same(back, Assert.Single(run.OutboundConnections));
        (State From, State To, string Reason)[] refusals =
        [
            (menu, play, "a state with sub graph"),
            (menu, machine.AnyState, "a Any State"),
            (menu, new("Loose", null), "Unable to verify"),
            (menu, new("Foreign", new("Other", "Any")), "not in the same state machine family"),
            (walk, menu, "multiple outbound transitions"),
            (run, walk, "already registered"),
        ];
        foreach (var (from, to, reason) in refusals)
        {
            Assert.Null(from.ConnectTo(to, "hurry"));
            engine.Log.Expect(LogLevel.Info, reason);
        }
    }

    [Fact]
    public void A_machine_cannot_remove_the_state_of_another()
    {
        // Walk belongs to the machine inside Play, so the outer machine refuses and its owner
        // stays the same.
        Assert.False(machine.Remove(walk));
        Assert.Same(play.SubGraph, walk.Owner);
    }

    private string Transits(Action action)
    {
        transits.Clear();
        action();
        return string.Join(", ", transits);
    }
}
