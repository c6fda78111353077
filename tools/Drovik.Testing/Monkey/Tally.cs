/*
 * Adds up named counts under headings and prints them by section; a name appears only once it has
 * been counted.
 */
namespace Drovik.Testing.Monkey;

/// <summary>Counts what a run did, so that one which got nowhere shows.</summary>
public sealed class Tally
{
    /// <summary>
    /// Sorted by heading, then name, which is the order that the grouping in Print keeps.
    /// </summary>
    private readonly SortedDictionary<(string Heading, string Name), int> counts = [];

    public void Count(string heading, string name, int times = 1) =>
        counts[(heading, name)] = counts.GetValueOrDefault((heading, name)) + times;

    public void Print()
    {
        foreach (var section in counts.GroupBy(count => count.Key.Heading))
        {
            Console.WriteLine(section.Key);
            foreach (var ((_, name), times) in section)
            {
                Console.WriteLine($"{times, 7}  {name}");
            }
        }

        Console.WriteLine();
    }
}
