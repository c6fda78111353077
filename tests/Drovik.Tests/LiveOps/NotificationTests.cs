/*
 * Checks the game's reminders and queued notifications as the game loses and regains focus,
 * restarts and runs on. Tests change the NotificationsConfig through Config, act through Service
 * and compare the service's pending list and events with what the sandbox platform has scheduled
 * or delivered. Settings that must hold from the start are changed in the prepare callback given
 * to TestGame.Start.
 */
namespace Drovik.Tests.LiveOps;

using Drovik.Notifications;
using Drovik.Persistence;
using Kestrix;

public sealed class NotificationTests
{
    [Theory]
    [InlineData(0, new[] { 1, 2, 3 })]
    [InlineData(7, new[] { 0, 0, 7 })]
    public void Leaving_schedules_each_reminder_and_returning_cancels_them(int ownBadge, int[] badges)
    {
        using var game = TestGame.Start();
        // Reversing puts the 72-hour reminder first, so the badges must follow delivery time and
        // not list order. Without an own badge they count 1, 2, 3; one own badge of 7 switches the
        // counting off and the others stay 0.
        Config(game).RetentionNotifications.Reverse();
        Config(game).RetentionNotifications[0].BadgeNumber = ownBadge;

        game.Engine.SetFocus(false);

        var scheduled = game.Sandbox.Notifications.Scheduled.OrderBy(entry => entry.LocalDeliveryTime).ToList();
        Assert.Equal(
            [2, 24, 72],
            scheduled.Select(entry => (entry.LocalDeliveryTime - Time.DeviceLocalNow).TotalHours)
        );
        Assert.Equal(badges, scheduled.Select(entry => entry.Notification.Badge));
        Assert.Equal("Drovik is peckish", scheduled[0].Notification.Title);
        // The counted badges, 1 + 2 + 3, go to the platform but are not left in the pending list,
        // which sums to 0 unless a reminder has its own.
        Assert.Equal(ownBadge, Service(game).PendingNotifications.Sum(pending => pending.Notification.BadgeNumber));
        Assert.Empty(game.Record.PendingNotifications);

        game.Engine.SetFocus(true);
        Assert.Empty(game.Sandbox.Notifications.Scheduled);
    }

    [Theory]
    [InlineData(OperatingMode.QueueClearAndReschedule, 1)]
    [InlineData(OperatingMode.QueueAndClear, 0)]
    [InlineData(OperatingMode.Queue, 1)]
    public void A_saved_notification_that_is_still_to_come_is_kept_as_the_mode_says(OperatingMode mode, int kept)
    {
        // The game's clock has to stand between the two years: identifier 1 is past and dropped in
        // each mode tried, and just 2 depends on the mode.
        using var game = TestGame.Start(
            save => save.PendingNotifications = [Saved(1, year: 2029), Saved(2, year: 2031)],
            game =>
            {
                Config(game).Mode = mode;
                Config(game).RetentionNotifications = [];
            }
        );

        game.Restart();

        Assert.Equal(
            Enumerable.Repeat<int?>(2, kept),
            Service(game).PendingNotifications.Select(p => p.Notification.Id)
        );

        static PendingNotification Saved(int id, int year) => new(new() { Id = id }, new(year, 1, 1), scheduled: true);
    }

    [Fact]
    public void A_queued_notification_expires_in_the_foreground_and_is_dropped_when_too_near_on_leaving()
    {
        using var game = TestGame.Start(prepare: game => Config(game).RetentionNotifications = []);
        List<int?> expired = [];
        Service(game).LocalNotificationExpired += pending => expired.Add(pending.Notification.Id);
        Array.ForEach([1, 3, 5, 6], seconds => Schedule(game, seconds));
        // After two seconds 1 has expired, 3 has one second left and is too near to schedule, 5
        // has three left and is scheduled, and 6 is cancelled here.
        Service(game).CancelNotification(6);

        game.Run(2);
        game.Engine.SetFocus(false);

        Assert.Equal([1], expired);
        Assert.Equal(5, Assert.Single(game.Sandbox.Notifications.Scheduled).Notification.Id);
    }

    [Fact]
    public void Without_a_queue_a_notification_is_delivered_during_play()
    {
        using var game = TestGame.Start(prepare: game => Config(game).Mode = OperatingMode.NoQueue);
        List<PendingNotification?> delivered = [];
        Service(game).LocalNotificationDelivered += delivered.Add;
        var pending = Schedule(game, 1);

        game.Run(2.5);

        Assert.Equal([pending], delivered);
        Assert.Empty(Service(game).PendingNotifications);
        Assert.Single(game.Sandbox.Notifications.Delivered);
        // The identifier is 1 because Schedule uses the number of seconds.
        Service(game).DismissNotification(1);
        Assert.Empty(game.Sandbox.Notifications.Delivered);
    }

    [Fact]
    public void Scheduling_before_the_start_is_refused()
    {
        using var game = TestGame.Start();
        // Built by hand and not started, unlike the game's own service; the far delivery time
        // rules out a refusal for being past.
        using var service = new NotificationsService(
            LifecycleFacade.Instance,
            new(),
            game.Service<IPersistenceService>()
        );

        Assert.Throws<InvalidOperationException>(() => service.ScheduleNotification(new(), DateTime.MaxValue));
    }

    private static NotificationsConfig Config(TestGame game) => game.Asset<NotificationsConfig>("Reminders");

    private static INotificationsService Service(TestGame game) => game.Service<INotificationsService>();

    /// <summary>The identifier is the number of seconds.</summary>
    private static PendingNotification? Schedule(TestGame game, int seconds) =>
        Service(game).ScheduleNotification(new() { Id = seconds }, Time.DeviceLocalNow.AddSeconds(seconds));
}
