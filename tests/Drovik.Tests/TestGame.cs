namespace Drovik.Tests;

using Drovik.Persistence;

/// <summary>
/// The real game on a data folder of its own. An error in its log that the test does not claim fails the test.
/// </summary>
/// <remarks>Start it inside the test method, for the reason that <see cref="TestEngine"/> gives.</remarks>
public sealed class TestGame : HeadlessGame
{
    private readonly TemporaryFolder folder;

    /// <summary>A game that is not running yet.</summary>
    public TestGame()
        : this(new TemporaryFolder()) { }

    private TestGame(TemporaryFolder folder)
        : base(folder.Path)
    {
        this.folder = folder;
        Logged += Log.Record;
    }

    public TestLog Log { get; } = new();

    /// <summary>Boots the game.</summary>
    /// <param name="save">Fills in a save game to start from.</param>
    /// <param name="prepare">Runs at <see cref="HeadlessGame.Preparing"/>, in this run and after each restart.</param>
    public static TestGame Start(Action<GamePersistence>? save = null, Action<TestGame>? prepare = null)
    {
        var game = new TestGame();
        if (save is not null)
        {
            var record = new GamePersistence();
            save(record);
            SaveFile.Write(game.DataFolder, record);
        }

        game.Preparing += () => prepare?.Invoke(game);
        try
        {
            game.Boot();
            return game;
        }
        catch
        {
            // The next test needs the engine stopped.
            game.Dispose();
            throw;
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
        Log.AssertNoErrors();
    }
}
