namespace Kestrix.Engine;

/// <summary>A named class of scene objects, by which triggers and ray casts choose what they see.</summary>
public readonly record struct Layer
{
    private const string DefaultName = "Default";

    private readonly string? name;

    public Layer(string name) => this.name = name == DefaultName ? null : name;

    public string Name => name ?? DefaultName;

    public override string ToString() => Name;
}
