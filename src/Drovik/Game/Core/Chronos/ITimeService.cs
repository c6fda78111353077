namespace Drovik.Core.Chronos;

/// <summary>The game clock, as the registry knows it.</summary>
public interface ITimeService : IChronos;
