namespace Drovik.Testing;

using Drovik.Persistence;

/// <summary>The save game on the disk, as something outside the game would find it or leave it.</summary>
public static class SaveFile
{
    public static void Write(string dataFolder, GamePersistence record) =>
        File.WriteAllText(PathIn(dataFolder), SaveDocument.Write(record, isIndented: true));

    extension(HeadlessGame game)
    {
        public string SavePath => PathIn(game.DataFolder);

        /// <summary>The save record as it is on the disk.</summary>
        public GamePersistence Saved => SaveDocument.Read(File.ReadAllText(game.SavePath));
    }

    private static string PathIn(string dataFolder) => Path.Combine(dataFolder, "save.json");
}
