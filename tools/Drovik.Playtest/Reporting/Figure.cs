namespace Drovik.Playtest.Reporting;

/// <summary>Something that a command measured, set against its limit.</summary>
public sealed record Figure(string Name, string Value, string Limit, bool Holds)
{
    public static Figure AtMost(string name, double value, double limit, string unit = "") =>
        new(name, Quantity(value, unit), $"at most {Quantity(limit, unit)}", value <= limit);

    /// <summary>A count to read, which no limit holds to.</summary>
    public static Figure Counted(string name, int value) => new(name, $"{value}", "", Holds: true);

    private static string Quantity(double value, string unit) => $"{value:0.###} {unit}".TrimEnd();
}
