namespace Drovik.Playtest.Shipping;

using System.CommandLine;
using System.Text.Json;
using Drovik.Playtest.Reporting;

/// <summary>
/// Reads a built game and tells whether its own assemblies hold code compiled ahead. Without it, a build that the SDK
/// has stopped compiling ahead still plays, but compiles its code in the middle of its frames, and nothing else says so.
/// </summary>
public static class PrecompiledCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder")
        {
            Description = "Where the executable was built, such as artifacts/bin/Drovik.Desktop/release.",
        };

        var command = new Command("precompiled", "Checks that the game's own assemblies in a build are compiled ahead.")
        {
            folder,
        };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(DirectoryInfo folder)
    {
        var own = OwnAssemblies(folder);
        var plain = own.Where(path => !PrecompiledCode.IsIn(path)).Select(Path.GetFileName).ToList();
        var verdict = FigureTable.Print(
            new Figure("the game's own assemblies found", $"{own.Count}", "at least 1", own.Count > 0),
            Figure.AtMost("of them, holding no code compiled ahead", plain.Count, 0)
        );
        if (plain.Count > 0)
        {
            Console.WriteLine($"Intermediate language only: {string.Join(", ", plain)}");
        }

        return verdict;
    }

    /// <summary>The assemblies built from the solution's projects, as the executable's list of dependencies names them.</summary>
    private static List<string> OwnAssemblies(DirectoryInfo folder)
    {
        var dependencies = folder.GetFiles("*.deps.json").SingleOrDefault();
        if (dependencies is null)
        {
            return [];
        }

        using var document = JsonDocument.Parse(File.ReadAllBytes(dependencies.FullName));
        return
        [
            .. document
                .RootElement.GetProperty("libraries")
                .EnumerateObject()
                .Where(library => library.Value.GetProperty("type").GetString() == "project")
                .Select(library => Path.Combine(folder.FullName, library.Name.Split('/')[0] + ".dll")),
        ];
    }
}
