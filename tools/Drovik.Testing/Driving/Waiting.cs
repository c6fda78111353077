namespace Drovik.Testing;

using Kestrix.Systems.ScreenFlow;

/// <summary>Lets the interface come to rest.</summary>
public static class Waiting
{
    private const double PopInSeconds = 0.5;

    extension(HeadlessGame game)
    {
        /// <summary>Gives whatever has just appeared the time to pop in.</summary>
        public void Settle() => game.Run(PopInSeconds);

        public void ClosePopups() =>
            game.RunUntil(() => game.OpenPopups == 0 && game.IsNavigationIdle, play: game.PressBack);

        /// <summary>Lets time pass, and closes the offers that open by themselves meanwhile.</summary>
        public void Linger(double seconds)
        {
            var end = Time.Elapsed + seconds;
            game.RunUntil(() => Time.Elapsed >= end, 2 * seconds, game.ClosePopups);
        }

        public void AwaitNavigation() => game.RunUntil(() => game.IsNavigationIdle);

        /// <summary>Waits for the navigation to come to rest with this kind of popup on top.</summary>
        public T AwaitPopup<T>()
            where T : PopupBase
        {
            game.AwaitNavigation();
            return game.TopPopup as T ?? throw new PlaytestException($"No {typeof(T).Name} is on top.");
        }
    }
}
