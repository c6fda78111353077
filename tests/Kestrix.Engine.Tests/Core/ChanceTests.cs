/*
 * Checks that Looks and Rules draw from separate streams; the restart rewinds Rules, so its first
 * number must come again.
 */
namespace Kestrix.Engine.Tests.Core;

public sealed class ChanceTests
{
    [Fact]
    public void Drawing_for_looks_leaves_the_numbers_of_the_rules_alone()
    {
        using var engine = TestEngine.Start();
        var undisturbed = Chance.Rules.Value();
        engine.Restart();

        var look = Chance.Looks.Value();

        Assert.Equal(undisturbed, Chance.Rules.Value());
        Assert.NotEqual(undisturbed, look);
    }
}
