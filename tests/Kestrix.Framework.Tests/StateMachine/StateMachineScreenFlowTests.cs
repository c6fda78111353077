/*
 * Checks that a state machine can drive a screen flow through a map from states to screen names.
 * Entering a mapped state requests its screen, and OnScreenChange records the order in which
 * screens arrive.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Assets;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

public sealed class StateMachineScreenFlowTests
{
    [Fact]
    public void Mapped_states_show_their_screens_in_turn_until_the_machine_is_let_go()
    {
        using var engine = TestEngine.Start();
        var flow = new StateMachineScreenFlow<string, int>
        {
            Config = new() { Screens = [Screen("Menu"), Screen("Play")] },
            EnqueueStateTransition = true,
        };
        new SceneObject("Flow").With(new Canvas()).With(flow);
        List<string> shown = [];
        flow.OnScreenChange += (_, screen) => shown.Add(screen.AssetName);
        var machine = new StateMachine<string, int>("Game", "Any");
        State<string, int> menu = new("Menu", machine),
            play = new("Play", machine),
            unmapped = new("Unmapped", machine);
        flow.SetStateMachine(machine, new Dictionary<State<string, int>, string> { [menu] = "Menu", [play] = "Play" });
        engine.Step();

        machine.Start();
        // This state has no entry in the map, so it adds no screen between Menu and Play.
        machine.TransitTo(unmapped);
        machine.TransitTo(play);
        // The machine is released before a frame has run. The request for Play is already queued
        // and is still served, while the move to menu below no longer reaches the flow.
        flow.SetStateMachine(null, null);
        machine.TransitTo(menu);
        engine.Run(1);

        Assert.Equal(["Menu", "Play"], shown);
    }

    private static ScreenConfig Screen(string name) =>
        new()
        {
            AssetName = name,
            AssetLoaderConfig = new HardRefAssetLoaderConfig
            {
                HardReference = Template.Of(() => new SceneObject(name).With(new SlowView())),
            },
        };

    private sealed class SlowView : ScreenBase
    {
        /// <summary>
        /// Waiting a frame keeps Menu's transition open when Play is requested, so the test depends
        /// on EnqueueStateTransition.
        /// </summary>
        public override IEnumerator<Wait> Show(object? args)
        {
            yield return Wait.NextFrame;
        }

        public override IEnumerator<Wait> Hide(object? args) => Show(args);
    }
}
