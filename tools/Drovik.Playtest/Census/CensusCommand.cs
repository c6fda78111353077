/*
 * Builds the `census` command, which runs one census over a headless game and prints its stops as
 * text. Create binds `--list` to Run, which launches the game, takes the census and writes a row
 * per district. The option only adds detail between that table and the closing figures, so it has
 * no effect on the result. Run returns what FigureTable.Print gives for those figures, and that
 * becomes the command's exit code.
 */
namespace Drovik.Playtest.Census;

using System.CommandLine;
using Drovik.Playtest.Reporting;

public static class CensusCommand
{
    public static Command Create()
    {
        var list = new Option<bool>("--list")
        {
            Description = "Names every hold that stopped at a prop, and every prop in a wall that stopped holds.",
        };
        var command = new Command(
            "census",
            "Holds each of the eight key directions for two seconds from places all over every district, and counts "
                + "the holds that end stopped at a prop rather than at a wall."
        )
        {
            list,
        };
        command.SetAction(arguments => Run(arguments.GetValue(list)));
        return command;
    }

    private static int Run(bool list)
    {
        // Declared before the game because disposal runs in reverse order: the game is closed
        // first, and only then the folder that holds its data.
        using var data = new ScratchFolder();
        using var game = new HeadlessGame(data.Path);
        game.Launch();
        var census = StopCensus.Take(game);

        Console.WriteLine(
            $"{"district", -10} {"holds", 6} {"at a wall", 10} {"at a prop in a wall", 19} {"at a narrow gap", 15} "
                + $"{"at a prop", 10}"
        );
        foreach (var district in census)
        {
            // The widths repeat those of the header and must change with them. The narrow gap
            // column is a subset of the one before it: of 5 stops at walled props, 2 with a gap
            // print as 5 and 2, not 3 and 2.
            Console.WriteLine(
                $"{district.District, -10} {district.Holds, 6} {district.AtWalls, 10} "
                    + $"{district.AtWalledProps.Count, 19} {district.AtWalledProps.Count(stop => stop.Gap is not null), 15} "
                    + $"{district.AtProps.Count, 10}"
            );
        }

        Console.WriteLine();
        if (list)
        {
            foreach (var stop in census.SelectMany(district => district.AtProps))
            {
                Console.WriteLine(
                    $"from ({stop.From.X:0.0}, {stop.From.Z:0.0}) towards ({stop.Direction.X:0.00}, "
                        + $"{stop.Direction.Y:0.00}): stopped at ({stop.End.X:0.0}, {stop.End.Z:0.0}) by a prop "
                        + $"{stop.Span:0.0} m across at ({stop.ThingAt.X:0.0}, {stop.ThingAt.Z:0.0})"
                );
            }

            Console.WriteLine();
            var walled = census.SelectMany(district =>
                district.AtWalledProps.Select(stop => (district.District, stop))
            );
            // Holds that met the same prop share its district and position, so they collapse into
            // one line, with the props that stopped the most holds first.
            foreach (
                var prop in walled
                    .GroupBy(each => (each.District, each.stop.ThingAt))
                    .OrderByDescending(Enumerable.Count)
            )
            {
                var (district, at) = prop.Key;
                // The first hold speaks for the whole group, so a gap that only a later hold
                // recorded is not printed.
                var stop = prop.First().stop;
                var gap = stop.Gap is { } it
                    ? $"a gap of {it.Width:0.00} m to the thing at ({it.Beside.X:0.0}, {it.Beside.Z:0.0})"
                    : "no narrow gap";
                Console.WriteLine(
                    $"{district}: {prop.Count()} holds stopped by the prop {stop.Span:0.0} m across at "
                        + $"({at.X:0.0}, {at.Z:0.0}) in a wall, {gap}"
                );
            }

            Console.WriteLine();
        }

        // The limit is zero for each district, so a single hold in AtProps exceeds it. Stops at
        // walls and at walled props are not judged.
        return FigureTable.Print([
            .. census.Select(district =>
                Figure.AtMost($"holds stopped at a prop in {district.District}", district.AtProps.Count, 0)
            ),
        ]);
    }
}
