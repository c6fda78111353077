namespace Kestrix.Engine.Content.Loading;

/// <summary>A value of a content file. An alias is the very node that it names.</summary>
internal abstract class Node
{
    public required string File { get; init; }

    public required int Line { get; init; }

    /// <summary>The node as a key.</summary>
    public virtual string Name => $"{this}";

    public string Place => $"{File}:{Line}";
}
