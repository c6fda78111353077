/*
 * Checks the asset loaders over a content library that holds a single icon, Gem. A load can start
 * as a routine, through the facade or as a task, and the helper Start hides the difference so that
 * one test covers them all. Keyed loads finish in a later engine step, while resources can also
 * load within the call. The other tests cover what remains after an unload, and loads that fail or
 * do not start.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Assets;
using Kestrix.Engine.Content;

public sealed class AssetLoaderTests
{
    private static readonly Icon Gem = new("Gem", "");

    [Theory]
    [InlineData("routine")]
    [InlineData("facade")]
    [InlineData("task")]
    public void Each_form_of_load_caches_the_asset_and_calls_back_once(string form)
    {
        using var engine = StartWithGem();
        var loader = Keyed("Gem");
        List<object?> results = [];

        Start(loader, form, results.Add);
        var waiting = LifecycleFacade.Instance.StartRoutine(loader.WaitLoadRoutine());
        // Nothing may finish before the first step, or the wait would not be tested.
        Assert.True(loader.IsLoading && waiting.IsRunning);
        engine.Step(5);

        Assert.Equal([Gem], results);
        Assert.False(loader.IsLoading || waiting.IsRunning);

        // The asset is cached by now, so the callback runs within the call and no step follows.
        Start(loader, form, results.Add);
        Assert.Equal([Gem, Gem], results);
    }

    [Fact]
    public void An_unloaded_asset_stays_usable_until_it_is_forgotten()
    {
        using var engine = StartWithGem();
        var loader = Keyed("Gem");
        var operation = loader.PrepareLoadRoutine<Icon>();
        engine.Step();
        Assert.Same(Gem, operation?.Result);

        loader.Unload();
        // Unload empties the operation's result, but the loader keeps its own reference, which is
        // why the keyed Load below succeeds within the call. ClearLoadedAssetRef drops that
        // reference too.
        Assert.Null(operation?.Result);
        Assert.Same(Gem, loader.Load<Icon>());

        loader.ClearLoadedAssetRef();
        Assert.False(loader.IsLoaded);
    }

    [Fact]
    public void Only_resources_load_within_the_call()
    {
        using var engine = StartWithGem();

        // A keyed asset that has not been loaded yet gives null here and does not wait.
        Assert.Null(Keyed("Gem").Load<Icon>());
        Assert.Same(Gem, Resource("Gem").Load<Icon>());
    }

    [Theory]
    [InlineData("Addressable")]
    [InlineData("Resource")]
    public void A_missing_asset_is_reported_and_ends_the_load(string kind)
    {
        using var engine = StartWithGem();
        // The kind also appears in the expected log text, so the names in the rows must match it.
        var loader = kind == "Resource" ? Resource("Pearl") : Keyed("Pearl");
        List<object?> results = [];

        loader.PrepareLoadRoutine<Icon>(results.Add);
        engine.Step();

        engine.Log.Expect(LogLevel.Error, $"[LoadOperation:On{kind}LoadCompleted] Asset not found");
        // A failed load still calls back, once and with null, so that callers are not left
        // waiting.
        Assert.Null(Assert.Single(results));
        Assert.False(loader.IsLoading || loader.IsLoaded);
    }

    [Theory]
    [InlineData("routine")]
    [InlineData("facade")]
    [InlineData("task")]
    public void Nobody_waits_for_a_load_that_never_started(string form)
    {
        using var engine = TestEngine.Start();

        // One loader has an empty key and the other no strategy. Neither may call back, and a
        // routine that waits for them must end as soon as it starts, as no step is taken.
        foreach (var loader in new[] { Keyed(""), new AssetLoaderConfig("Gem") })
        {
            Start(loader, form, _ => Assert.Fail("Nothing was loaded."));
            Assert.False(loader.IsLoading);
            Assert.False(LifecycleFacade.Instance.StartRoutine(loader.WaitLoadRoutine()).IsRunning);
        }

        engine.Log.Expect(LogLevel.Error, "[AssetLoaderConfig:Load] -> LoadingStrategy is null");
    }

    [Fact]
    public void A_hard_reference_needs_no_strategy_and_is_never_released()
    {
        using var engine = TestEngine.Start();
        var loader = new HardRefAssetLoaderConfig { HardReference = Gem };

        loader.Unload();

        engine.Log.Expect(LogLevel.Warning, "Hard Reference assets cannot be released ");
        // Unload gives a warning and nothing else, so the reference is still there. Asking for a
        // type that the asset is not gives null.
        Assert.Same(Gem, loader.Load<Icon>());
        Assert.Null(loader.Load<SceneObject>());
    }

    /// <summary>
    /// The caller owns the engine and disposes it.
    /// </summary>
    private static TestEngine StartWithGem()
    {
        var engine = TestEngine.Start();
        ContentLibrary.Add("Gem", Gem);
        return engine;
    }

    private static AssetLoaderConfig Keyed(string key) =>
        new KeyedAssetLoaderConfig<Icon>(key) { LoadingStrategy = new AdddressableAssetProvider() };

    private static AssetLoaderConfig Resource(string path) =>
        new ResourcesAssetLoaderConfig
        {
            ResourcePathReference = { resourcePath = path },
            LoadingStrategy = new ResourcesAssetProvider(),
        };

    /// <summary>
    /// Any form other than "task" and "facade" runs as a routine, so a misspelt row would pass
    /// unnoticed. The results are dropped, and the outcome is seen through onComplete.
    /// </summary>
    private static void Start(AssetLoaderConfig loader, string form, Action<object?> onComplete)
    {
        if (form == "task")
        {
            loader.LoadAsync<Icon>(onComplete).Forget();
            return;
        }

        _ =
            form == "facade"
                ? loader.LoadWithCoroutines<Icon>(onComplete)
                : loader.PrepareLoadRoutine<Icon>(onComplete);
    }
}
