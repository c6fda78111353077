/*
 * Runs a ScreenFlow in a test engine and turns what its views and callbacks do into one line of
 * text that a test can compare. A test registers configs with Screen and Popup, calls Start, sends
 * requests and reads the notes with Settle. The views and the Note callbacks write to one shared
 * list, which Settle empties, so a reading covers only what came after the last one. Start, Open
 * and PressBack settle as well and throw their reading away.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Assets;
using Kestrix.Engine.Content;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

/// <summary>A navigation in a running engine, whose views note what happens to them.</summary>
internal sealed class Navigation : IDisposable
{
    private readonly List<string> story = [];

    public TestEngine Engine { get; } = TestEngine.Start();

    public ScreenFlow Flow { get; } = new() { Config = new ScreenFlowConfig() };

    /// <summary>The names of the open popups, bottom first.</summary>
    public string Stack => string.Concat(Flow.CurrentPopupInstancesStack.Select(popup => popup.SceneObject.Name));

    public ScreenConfig Screen(string name, ScreenConfig? config = null)
    {
        config = Describe(name, config ?? new ScreenConfig());
        Flow.Config.Screens = [.. Flow.Config.Screens, config];
        return config;
    }

    public PopupConfig Popup(string name, PopupConfig? config = null, bool hasCanvas = false)
    {
        config = Describe(name, config ?? new PopupConfig(), hasCanvas);
        Flow.Config.Popups = [.. Flow.Config.Popups, config];
        return config;
    }

    public SceneObject BuildView(string name) => new SceneObject(name).Stretched().With(new View(story));

    public void Start(ScreenConfig? first = null)
    {
        Flow.StartScreen = first;
        new SceneObject("Navigation").With(new Canvas { SortingOrder = 10 }).With(Flow);
        Engine.Step();
        Settle();
    }

    public void Open(string names)
    {
        // A name is a single character here: "AB" requests A, waits until it is settled, then
        // requests B.
        foreach (var name in names)
        {
            Flow.SendTrigger($"{name}");
            Settle();
        }
    }

    public void PressBack()
    {
        Input.Post(new KeyPressed(Key.Back));
        Engine.Step();
        Settle();
    }

    /// <summary>A callback that notes the view that it is given.</summary>
    public Action<ScreenBase?> Note(string what) => view => story.Add($"{what}({view?.SceneObject.Name})");

    /// <summary>Runs until the navigation is idle, and tells what has happened since the last time.</summary>
    public string Settle()
    {
        Engine.RunUntil(() => !Flow.IsTransiting);
        // The extra step runs after the flow is idle, so whatever the views note in that step
        // still belongs to this reading and does not leak into the next.
        Engine.Step();
        var told = string.Join(' ', story);
        story.Clear();
        return told;
    }

    public void Dispose() => Engine.Dispose();

    private T Describe<T>(string name, T config, bool hasCanvas = false)
        where T : UIEntityBaseConfig
    {
        ContentLibrary.Add(name, Template.Of(() => hasCanvas ? BuildView(name).With(new Canvas()) : BuildView(name)));
        config.AssetName = name;
        // A loader that the test has set is kept, which lets a config point at something other
        // than the template added above.
        config.AssetLoaderConfig ??= new AssetLoaderConfig(name) { LoadingStrategy = new AdddressableAssetProvider() };
        return config;
    }

    /// <summary>Takes half a second to show or hide, and throws if its argument is an exception.</summary>
    private sealed class View(List<string> story) : PopupBase
    {
        public override IEnumerator<Wait> Show(object? args) => Animate("show", "shown", args);

        public override IEnumerator<Wait> Hide(object? args) => Animate("hide", "hidden", args);

        public override void OnGoToBackground(object? args) => Tell("back");

        protected override void WhenDestroyed() => Tell("gone");

        /// <summary>
        /// With the argument "filled" a show notes "show:filled", waits and notes "shown". With an
        /// exception it notes a plain "show", waits and throws before the closing note is added.
        /// </summary>
        private IEnumerator<Wait> Animate(string begun, string ended, object? args)
        {
            Tell(args is string text ? $"{begun}:{text}" : begun);
            yield return Wait.Seconds(0.5);
            Tell(args is Exception failure ? throw failure : ended);
        }

        private void Tell(string what) => story.Add($"{SceneObject.Name}.{what}");
    }
}
