/*
 * Loads the content and fails with the text keys that templates or the scene's roots use but
 * Texts.Keys lacks.
 */
namespace Drovik.Tests.ContentRules;

using Drovik.Content;
using Kestrix.Engine.Content;
using Kestrix.Engine.Localization;

public sealed class ContentLoadsTests
{
    [Fact]
    public void The_content_loads_and_every_template_builds_with_texts_that_exist()
    {
        using var engine = TestEngine.Start();

        var scene = DrovikGame.Load();

        var texts = ContentLibrary.All<SceneObject>().Concat(scene.Roots).SelectMany(Texts.UsedIn);
        Assert.Empty(texts.Select(text => text.Key).Except(Texts.Keys));
    }
}
