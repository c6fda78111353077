/*
 * Checks what the log forwards to the crash reporter and how haptic feedback obeys the player's
 * setting. The crash tests run a whole game and look at the reporter's file in its data folder.
 * The haptics test needs only the engine and a Device that plays both the settings and the
 * hardware.
 */
namespace Drovik.Tests.Boot;

using Drovik.Feedback;
using Drovik.UI.Popup.Controllers;
using Kestrix.Engine.Services;
using Kestrix.Sandbox;
using Kestrix.Systems.ScreenFlow;

public sealed class DeviceServiceTests
{
    [Fact]
    public void Only_errors_and_exceptions_reach_the_crash_reporter()
    {
        using var game = TestGame.Start();

        Log.Warning("a warning");
        Log.Error("an error");
        Log.Exception(new InvalidOperationException("an exception"));

        game.Log.Expect(LogLevel.Error, "an error");
        game.Log.Expect(LogLevel.Exception, "an exception");
        // Errors arrive through the reporter's Log and exceptions through its Report, which mark
        // their lines [log] and [non-fatal].
        var reports = File.ReadAllLines(Path.Combine(game.DataFolder, LocalCrashReporter.FileName));
        Assert.DoesNotContain(reports, line => line.Contains("a warning"));
        Assert.Contains(reports, line => line.Contains("[log] an error"));
        // Single also proves that the exception was reported once. Lines of a stack trace do not
        // count, since the mark stands on an entry's first line.
        Assert.Contains("an exception", Assert.Single(reports, line => line.Contains("[non-fatal]")));
    }

    /// <summary>
    /// The three ways to fail differ for the caller: Fail answers Unavailable, Silent leaves the
    /// question open until the game stops waiting, and Throw ends it with an IOException.
    /// </summary>
    [Theory]
    [InlineData(Fault.Fail, LogLevel.Error, "Cannot resolve local crash reporter dependencies Unavailable")]
    [InlineData(Fault.Silent, LogLevel.Warning, "The local crash reporter has not answered")]
    [InlineData(Fault.Throw, LogLevel.Error, "The local crash reporter broke down, so the game starts without it")]
    public void The_game_boots_without_a_crash_reporter_and_forwards_nothing_to_it(
        Fault fault,
        LogLevel level,
        string text
    )
    {
        using var game = TestGame.Start(prepare: game => game.Sandbox.CrashReporter.Fault = fault);
        game.Log.Expect(level, text);

        // The reporter would write again from here on, so a missing file proves that the game does
        // not call it, and not merely that the fault swallowed the text.
        game.Sandbox.CrashReporter.Fault = Fault.None;
        Log.Error("an error");

        game.Log.Expect(LogLevel.Error, "an error");
        Assert.False(File.Exists(Path.Combine(game.DataFolder, LocalCrashReporter.FileName)));
    }

    [Fact]
    public void Haptics_follow_the_setting_from_one_call_to_the_next()
    {
        using var engine = TestEngine.Start();
        var device = new Device();
        var feedback = new FeedbackService(device);
        Outside.Haptics = device;

        // The setting is still off, so this one must leave no trace in Played.
        feedback.TriggerHapticFeedback(FeedbackType.Heavy);
        device.OnSettingToggled(SettingsOption.HapticFeedback, true);
        feedback.TriggerHapticFeedback(FeedbackType.Light);
        // Haptics are on by now, so it is the unsupported value that keeps this from playing, and
        // it gives the warning expected below.
        feedback.TriggerHapticFeedback((FeedbackType)6);

        Assert.Equal([HapticEffect.LightImpact], device.Played);
        engine.Log.Expect(LogLevel.Warning, "Sent FeedbackType is not supported");
    }

    /// <summary>
    /// Serves as settings and haptics together, so the test can flip the setting and read the
    /// played effects in one place.
    /// </summary>
    private sealed class Device : ISettingsController, IHaptics
    {
        /// <summary>
        /// One flag for all options: toggling any of them changes what GetSetting returns for each.
        /// </summary>
        private bool isOn;

        public List<HapticEffect> Played { get; } = [];

        public void Play(HapticEffect effect) => Played.Add(effect);

        public void OnSettingToggled(SettingsOption option, bool value) => isOn = value;

        public bool GetSetting(SettingsOption option) => isOn;

        public void OpenPopupFor(PopupConfig settingsPopupConfig) { }

        public void Dispose() { }
    }
}
