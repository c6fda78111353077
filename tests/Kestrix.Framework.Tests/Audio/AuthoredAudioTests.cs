/*
 * Checks that authored YAML can reach one clip by key, by resource path and by direct reference.
 * ContentPack builds the assets from the text and the listed types, and playing the Chord group
 * sounds its three entries together. All of them resolve to the clip from Beep.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Engine.Audio;
using Kestrix.Engine.Content;
using Kestrix.Orlune;

public sealed class AuthoredAudioTests
{
    /// <summary>
    /// A tag must spell its class name exactly, including the triple d of
    /// AdddressableAssetProvider. Plain names such as Beep or Keyed refer to other assets.
    /// </summary>
    private const string Yaml = """
        Addressables: !AdddressableAssetProvider {}
        Keyed: !AudioConfig
          AssetLoadableConfig: !AudioClipKeyedAssetLoaderConfig { assetReference: Beep, LoadingStrategy: Addressables }
        ByPath: !AudioConfig
          AssetLoadableConfig: !ResourcesAssetLoaderConfig
            ResourcePathReference: { resourcePath: Beep }
            LoadingStrategy: !ResourcesAssetProvider {}
        Held: !AudioConfig
          AssetLoadableConfig: !HardRefAssetLoaderConfig { HardReference: Beep }
        Chord: !AudioGroup
          PlayMode: Simultaneous
          Audios: [{ AudioConfig: Keyed }, { AudioConfig: ByPath }, { AudioConfig: Held }]
        """;

    [Fact]
    public void Content_can_reach_a_clip_in_all_three_ways()
    {
        using var engine = TestEngine.Start();
        new ContentPack(
            [new ContentFile("Audio.yaml", Yaml)],
            [.. typeof(AudioGroup).Assembly.GetTypes(), typeof(Clips)]
        ).Load();

        ContentLibrary.Get<AudioGroup>("Chord").Play();

        // Listen reports the clip's own name, "a", and not its asset name, so three loads give
        // "aaa".
        Assert.Equal("aaa", engine.Listen(1));
    }

    private static class Clips
    {
        [Sound]
        public static AudioClip Beep() => new("a", 1, _ => { });
    }
}
