/*
 * Records the hooks a component receives, in order, in a list that the test owns. Each hook passes
 * a word to Note, which writes it with the probe's name and then hands it to After.
 */
namespace Kestrix.Engine.Tests.Core;

/// <summary>Writes down each hook that it gets.</summary>
internal sealed class Probe(List<string> calls, string name = "", int order = 0) : Component
{
    /// <summary>
    /// Runs inside the hook, so tests can act or throw at that point. Set after Add, it misses
    /// "created" and "enabled", which have already run.
    /// </summary>
    public Action<string>? After { get; set; }

    protected override int HookOrder => order;

    protected override void WhenCreated() => Note("created");

    protected override void WhenEnabled() => Note("enabled");

    protected override void WhenStarted() => Note("started");

    protected override void FixedUpdate() => Note("fixed");

    protected override void Update() => Note("update");

    protected override void LateUpdate() => Note("late");

    protected override void WhenPaused(bool isPaused) => Note(isPaused ? "paused" : "resumed");

    protected override void WhenFocused(bool hasFocus) => Note(hasFocus ? "focused" : "unfocused");

    protected override void WhenDisabled() => Note("disabled");

    protected override void WhenDestroyed() => Note("destroyed");

    private void Note(string hook)
    {
        // Written before After runs, so a hook that throws is still on record.
        calls.Add(name + hook);
        After?.Invoke(hook);
    }
}
