namespace Kestrix.Systems.ScreenFlow;

/// <summary>An entity and the arguments that it was opened with.</summary>
public sealed record EntityArgPair<T>(T Entity, object? Args);
