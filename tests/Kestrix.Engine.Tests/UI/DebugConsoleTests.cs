/*
 * Plays a whole console session through posted input: an earlier log line, a command, an unknown
 * command and the closing key. The events are posted first and a single Step then handles them, so
 * the checks see their joint result.
 */
namespace Kestrix.Engine.Tests.UI;

using Kestrix.Engine.UI;

public sealed class DebugConsoleTests
{
    [Fact]
    public void The_console_shows_earlier_lines_runs_commands_and_keeps_the_keys_to_itself()
    {
        using var test = TestEngine.Start();
        var saves = 0;
        ConsoleCommands.Add("save", "Saves.", () => saves++);
        Log.Info("Before it opened");
        var console = Template.Spawn(DebugConsole.Build);

        console.IsActive = true;
        Input.Post(new AxisMoved(Vector2.UnitX));
        // The erased x leaves "Save", which still runs the command added as "save", so case does
        // not matter.
        Input.Post(new TextTyped("Savex"));
        Input.Post(new KeyPressed(Key.Erase));
        Input.Post(new KeyPressed(Key.Submit));
        Input.Post(new TextTyped("nonsense"));
        Input.Post(new KeyPressed(Key.Submit));
        test.Step();

        // The axis was posted while the console was open, so Move stays at zero.
        Assert.Equal((1, true, Vector2.Zero), (saves, Input.WantsText, Input.Move));
        Assert.Contains(console.GetAllInChildren<Label>(), label => label.Text == "Before it opened");
        test.Log.Expect(LogLevel.Warning, "nonsense");

        Input.Post(new KeyPressed(Key.Back));
        test.Step();
        // The key that closes the console is used up by it, or the game would also act on Back in
        // the same frame.
        Assert.False(console.IsActive || Input.WasBackPressed || Input.WantsText);
    }
}
