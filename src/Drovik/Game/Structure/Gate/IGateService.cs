namespace Drovik.Structure.Gate;

/// <summary>Opens level gates as the player's level rises, and sells the openings of timed gates.</summary>
public interface IGateService : IDisposable
{
    /// <summary>A level gate whose level has been reached opens at once.</summary>
    void Register(Gate? gate);
}
