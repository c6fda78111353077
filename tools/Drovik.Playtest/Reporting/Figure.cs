namespace Drovik.Playtest.Reporting;

/// <summary>Something that a command measured, set against its limit.</summary>
public sealed record Figure(string Name, string Value, string Limit, bool Holds)
{
    public static Figure AtMost(string name, double value, double limit, string unit = "") =>
        new(name, Quantity(value, unit), $"at most {Quantity(limit, unit)}", value <= limit);

    private static string Quantity(double value, string unit) => $"{value:0.###} {unit}".TrimEnd();
}
