/*
 * Checks the three singleton bases: one for components, one for plain classes and one for assets.
 * The component version reports null while no component exists, whereas the other two supply an
 * instance on access. Instances are static, so restarting the engine must drop them, or one run
 * would leak into the next.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Engine.Content;

public sealed class SingletonTests
{
    [Fact]
    public void The_first_component_stays_the_instance_until_it_is_destroyed()
    {
        using var engine = TestEngine.Start();
        Assert.Null(Lone.Instance);

        var first = new SceneObject("First").Add(new Lone { ForceSingleInstance = true });
        var second = new SceneObject("Second").Add(new Lone { ForceSingleInstance = true });
        // The step lets the surplus second component be destroyed; the first keeps its place.
        engine.Step();
        Assert.Same(first, Lone.Instance);
        Assert.False(second.Exists());

        first.SceneObject.Destroy();
        engine.Step();
        Assert.Null(Lone.Instance);
    }

    [Fact]
    public void Plain_and_asset_instances_last_for_one_run()
    {
        using var engine = TestEngine.Start();
        var (plain, authored) = (Plain.Instance, new Tuning());
        // The key joins the resources path from the attribute, "Rules/", with the class name,
        // which is how Tuning.Instance finds the authored asset.
        ContentLibrary.Add("Rules/Tuning", authored);
        Assert.Same(plain, Plain.Instance);
        Assert.Same(authored, Tuning.Instance);

        engine.Restart();

        Assert.NotSame(plain, Plain.Instance);
        // This must be read before Tuning.Instance, since that access loads an instance again.
        Assert.False(Tuning.HasInstanceLoaded);
        Assert.NotSame(authored, Tuning.Instance);
    }

    /// <summary>
    /// Spaces and outer slashes are trimmed, backslashes turned and a missing Assets/ added. The
    /// folder name matches in any case after a parent folder, but the last row, which starts with
    /// Resources, does not count as a resources folder.
    /// </summary>
    [Theory]
    [InlineData(@" \Game\resources\Rules\ ", "Assets/Game/resources/Rules/", true, "Rules/")]
    [InlineData("Assets/Resources", "Assets/Resources/", true, "")]
    [InlineData("Resources/Rules", "Assets/Resources/Rules/", false, "")]
    public void Asset_paths_are_normalised(string path, string prefixed, bool isResource, string resourcesPath)
    {
        var folder = new SingletonAssetAttribute(path);

        Assert.Equal(
            (prefixed, isResource, resourcesPath),
            (folder.AssetPathWithAssetsPrefix, folder.IsInResourcesFolder, folder.ResourcesPath)
        );
    }

    private sealed class Lone : SingletonBehaviour<Lone>;

    private sealed class Plain : Singleton<Plain>;

    [SingletonAsset("Assets/Resources/Rules")]
    private sealed class Tuning : SingletonAsset<Tuning>;
}
