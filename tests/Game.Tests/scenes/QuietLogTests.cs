using Veldaro.Data;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Scenes;

/// <summary>What a run writes to its log when nothing is wrong: no missing picture of ours, the missing remote file once.</summary>
[Collection(DataCollection.Name)]
public class QuietLogTests
{
    [Fact]
    public void HuntsOneAfterAnotherLogNoMissingResourceAndTheRemoteFileOnce()
    {
        using var game = new GroundHost(level: 3);
        game.Host.World.Store.SetString(Global.CLOTHES_NAME, Winter_1.name);
        game.Visit("Russia").Visit("Spain");
        game.Host.RunFrames(5);
        var lines = game.Host.World.Log.Lines.Select(l => l.Text).ToList();
        Assert.DoesNotContain(lines, l => l.Contains("not found", StringComparison.Ordinal));
        Assert.True(lines.Count(l => l.Contains("Remote configuration not fetched", StringComparison.Ordinal)) <= 1);
    }
}
