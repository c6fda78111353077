/*
 * Plays short scripts of entries, exits and destructions against the proximity detector. What its
 * events report and where frames end go into one list, so a single string comparison checks both
 * the order and the frame of each report.
 */
namespace Drovik.Tests.Hunt;

using Drovik.Core;
using Drovik.Entities.Npc;
using Kestrix.Engine.Physics;

public sealed class DetectorTests
{
    /// <summary>+a and -a are the entry and exit of actor a; !a reports it as destroyed, and | steps a frame.</summary>
    [Theory]
    [InlineData("+a +b +c | |", "+a +b | +c |", "abc")]
    [InlineData("+a +b +c +d | -a -b -c -d | |", "+a +b | +c -a -b | +d -c |", "d")]
    [InlineData("+a | -a +a |", "+a | -a +a |", "a")]
    [InlineData("+a +b -b | |", "+a +b -b | |", "a")]
    [InlineData("+a +b | !b |", "+a | |", "a")]
    [InlineData("+a | -a !a |", "+a | |", "")]
    public void Crossings_are_reported_half_at_a_time_and_in_each_actors_order(
        string script,
        string reports,
        string inside
    )
    {
        using var engine = TestEngine.Start();
        var detector = new SceneObject("Detector").Add<NpcActorProximityDetector>();
        var bodies = "abcd".ToDictionary(
            name => name,
            name => new SceneObject($"{name}").With(new NpcActor()).Add<CapsuleCollider>()
        );
        List<string> heard = [];
        detector.OnActorEntered += actor => heard.Add($"+{actor.SceneObject.Name}");
        detector.OnActorExited += actor => heard.Add($"-{actor.SceneObject.Name}");

        foreach (var step in script.Split(' '))
        {
            switch (step)
            {
                case ['+', var name]:
                    detector.WhenTriggerEntered(bodies[name]);
                    break;
                case ['-', var name]:
                    detector.WhenTriggerExited(bodies[name]);
                    break;
                case ['!', var name]:
                    // No exit is heard for a destroyed actor. Its waiting crossing is dropped too:
                    // b's entry in the fifth row, a's exit in the last.
                    detector.ReportAsDestroyed(bodies[name].Get<NpcActor>()!, shouldCallTriggerExit: false);
                    break;
                default:
                    engine.Step();
                    // The bar is added after the step, so reports made during a frame stand before
                    // its bar.
                    heard.Add("|");
                    break;
            }
        }

        // In the second row, c and d still wait to enter when four exits arrive. The second frame
        // reports one of the two entries and two of the four exits, and the third reports +d and
        // -c. The exit of d is still waiting, so d counts as inside.
        Assert.Equal(reports, string.Join(' ', heard));
        Assert.Equal(inside, string.Concat(detector.OverlappingActors.Select(actor => actor.SceneObject.Name)));
    }
}
