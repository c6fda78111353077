namespace Drovik.Testing.Monkey;

internal static class Glances
{
    extension(HeadlessGame game)
    {
        /// <summary>The purchase sheet, ad or popup that is in front of everything else.</summary>
        public Component? Foreground =>
            (Component?)game.Sandbox.Store.Sheet ?? (Component?)game.Sandbox.Ads.Playing ?? game.TopPopup;
    }
}
