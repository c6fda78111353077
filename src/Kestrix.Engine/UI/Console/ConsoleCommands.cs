namespace Kestrix.Engine.UI;

/// <summary>The named commands that can be typed into the <see cref="DebugConsole"/>.</summary>
public static class ConsoleCommands
{
    private const string Help = "help";

    private static readonly SortedDictionary<string, (string Description, Action Run)> Commands = new(
        StringComparer.OrdinalIgnoreCase
    );

    static ConsoleCommands() => StaticState.ResetOnStop(Commands.Clear);

    /// <summary>Adds a command, in place of any other of that name.</summary>
    public static void Add(string name, string description, Action run) => Commands[name] = (description, run);

    /// <summary>Runs a typed line. Whatever there is to say about it goes to the log.</summary>
    public static void Run(string line)
    {
        var name = line.Trim();
        if (Commands.TryGetValue(name, out var command))
        {
            Guard.Raise(command.Run);
        }
        else if (name.Equals(Help, StringComparison.OrdinalIgnoreCase))
        {
            foreach (var (known, (description, _)) in Commands)
            {
                Log.Info($"{known}: {description}");
            }
        }
        else
        {
            Log.Warning($"There is no command \"{name}\". Type \"{Help}\" for a list.");
        }
    }
}
