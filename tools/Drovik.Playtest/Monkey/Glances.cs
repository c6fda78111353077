namespace Drovik.Playtest.Monkey;

using Drovik.Persistence;
using Kestrix.Systems.ScreenFlow;

internal static class Glances
{
    extension(HeadlessGame game)
    {
        /// <summary>The purchase sheet, ad or popup that is in front of everything else.</summary>
        public Component? Foreground =>
            (Component?)game.Sandbox.Store.Sheet
            ?? (Component?)game.Sandbox.Ads.Playing
            ?? ScreenFlow.Instance?.CurrentPopupInstance;

        public string SaveFile => Path.Combine(game.DataFolder, "save.json");

        /// <summary>The save record as it is on the disk.</summary>
        public GamePersistence StoredRecord => SaveDocument.Read(File.ReadAllText(game.SaveFile));
    }
}
