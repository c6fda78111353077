namespace Drovik.Playtest.Play.Errands;

/// <summary>One thing that a player does from time to time.</summary>
public interface IErrand
{
    /// <summary>Plays the errand through if it is due. Otherwise no frame passes.</summary>
    /// <returns>Whether it was due.</returns>
    bool TryRun();
}
