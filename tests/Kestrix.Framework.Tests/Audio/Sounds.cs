/*
 * Builds sounds for the audio tests and reports what can be heard. A clip is known by its short
 * name, so a string such as "ab" stands for two clips playing at once, and two sources with the
 * same clip give "aa". Listen samples Audible while it advances the engine, and Watch gathers the
 * events of a single handler.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Assets;
using Kestrix.Engine.Audio;
using Kestrix.Engine.Content;
using Kestrix.Orlune;

internal static class Sounds
{
    /// <summary>The names of the clips that play, in alphabetical order.</summary>
    public static string Audible =>
        string.Concat(
            Scene.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip?.Name).Order()
        );

    /// <summary>
    /// The config holds the clip itself, so Play can start it without a load.
    /// </summary>
    public static AudioConfig Loaded(string name, float seconds = 1) =>
        new() { AssetLoadableConfig = new HardRefAssetLoaderConfig { HardReference = Clip(name, seconds) } };

    /// <summary>
    /// The config holds only the key, so the load happens on playing. With exists set to false
    /// nothing is registered and that load fails.
    /// </summary>
    public static AudioConfig Unloaded(string name, bool exists = true)
    {
        if (exists)
        {
            ContentLibrary.Add(name, Clip(name, 1));
        }

        return new()
        {
            AssetLoadableConfig = new KeyedAssetLoaderConfig<AudioClip>(name)
            {
                LoadingStrategy = new AdddressableAssetProvider(),
            },
        };
    }

    public static AudioGroup Group(AudioGroupPlayMode mode, string names) =>
        new()
        {
            PlayMode = mode,
            Audios = [.. names.Select(name => new AudioWeight { AudioConfig = Loaded($"{name}") })],
        };

    /// <summary>What is heard in the middle of each of the next seconds, with commas between.</summary>
    public static string Listen(this TestEngine engine, int seconds)
    {
        List<string> heard = [];
        for (var i = 0; i < seconds; i++)
        {
            // Sampling mid-second keeps clear of the boundary where one clip of 1 second ends and
            // the next begins.
            engine.Run(0.5);
            heard.Add(Audible);
            engine.Run(0.5);
        }

        return string.Join(',', heard);
    }

    /// <summary>
    /// The list stays live and grows as events arrive, but it lacks those raised before this call.
    /// </summary>
    public static List<string> Watch(this AudioHandler handler)
    {
        List<string> events = [];
        handler.OnPlay += _ => events.Add("play");
        handler.OnFinished += _ => events.Add("finished");
        handler.OnStop += _ => events.Add("stop");
        handler.OnDispose += _ => events.Add("dispose");
        return events;
    }

    public static float Volume(this AudioHandler handler) => handler.SceneObject.Require<AudioSource>().Volume;

    private static AudioClip Clip(string name, float seconds) => new(name, seconds, _ => { });
}
