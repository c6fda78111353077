namespace Kestrix.Engine.Services;

public interface IStoreReview
{
    /// <summary>Asks the system to let the player rate the game. The game never learns the outcome.</summary>
    void Request();
}
