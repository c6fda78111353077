/*
 * Checks which sounds a UIAudioTrigger plays on a click, on a custom name and over the life of its
 * object. On pairs a trigger type with a loaded clip, and Place adds a component with those
 * entries to a new object. The clips last 1 second and little time passes, so Audible still shows
 * each sound that was started and not cut off.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Engine.UI;
using Kestrix.Orlune;

public sealed class UIAudioTriggerTests
{
    [Theory]
    [InlineData(true, "a")]
    [InlineData(false, "aa")]
    public void A_click_cuts_off_the_last_one_unless_sounds_may_overlap(bool preventsParallel, string expected)
    {
        using var engine = TestEngine.Start();
        // The button needs a size and a canvas around it to be something the engine can click.
        var button = new SceneObject("Button").Sized(100, 100).With(new Button());
        new SceneObject("Canvas").With(new Canvas()).Holding(button);
        button.Add(
            new UIAudioTrigger
            {
                AudioConfigTriggers = [On(AudioTriggerType.PointerClick, "a")],
                PreventParallelAudios = preventsParallel,
            }
        );

        engine.Click(button);
        engine.Click(button);

        Assert.Equal(expected, Sounds.Audible);
    }

    /// <summary>
    /// Both a and b are entered under "win", but only the first match plays.
    /// </summary>
    [Theory]
    [InlineData("win", "a")]
    [InlineData("", "abc")]
    [InlineData("draw", "")]
    public void A_custom_name_plays_its_first_entry(string name, string expected)
    {
        using var engine = TestEngine.Start();
        var trigger = Place(
            On(AudioTriggerType.Custom, "a", "win"),
            On(AudioTriggerType.Custom, "b", "win"),
            On(AudioTriggerType.Custom, "c", "lose")
        );

        trigger.CustomTrigger(name);

        Assert.Equal(expected, Sounds.Audible);
    }

    [Fact]
    public void The_life_of_the_object_can_be_heard()
    {
        using var engine = TestEngine.Start();
        var trigger = Place(
            On(AudioTriggerType.Enabled, "a"),
            On(AudioTriggerType.SceneStart, "b"),
            On(AudioTriggerType.Disabled, "c"),
            On(AudioTriggerType.Destroyed, "d")
        );
        // Adding the component enables it at once, while SceneStart has to wait for a step.
        Assert.Equal("a", Sounds.Audible);

        trigger.SceneObject.Destroy();
        engine.Step();

        // The sounds for Disabled and Destroyed keep playing after their object is gone, and so
        // does the earlier one.
        Assert.Equal("abcd", Sounds.Audible);
    }

    private static AudioConfigTrigger On(AudioTriggerType type, string sound, string? custom = null) =>
        new()
        {
            TriggerType = type,
            Config = Sounds.Loaded(sound),
            Custom = custom,
        };

    /// <summary>
    /// The entries are set before Add because the Enabled sound plays during that call. Parallel
    /// sounds are allowed so that one entry does not cut off another.
    /// </summary>
    private static UIAudioTrigger Place(params AudioConfigTrigger[] entries) =>
        new SceneObject("Trigger").Add(
            new UIAudioTrigger { AudioConfigTriggers = entries, PreventParallelAudios = false }
        );
}
