namespace Kestrix;

/// <summary>A marker, with no behaviour of its own.</summary>
public sealed class PrintSaver : Component;
