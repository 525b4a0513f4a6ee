/*
 * Checks that money sums clamp at the int range, both in the score manager and in the text of the
 * lodge's board. The constructor callback stores the received and spent totals, and the score is
 * received minus spent.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Platform;
using Veldaro.Game.Tests.Data;
using Veldaro.Lodge;

namespace Veldaro.Game.Tests.Lodge;

/// <summary>Stored money at the ends of an int: sums stop there instead of wrapping round.</summary>
[Collection(DataCollection.Name)]
public class MoneyLimitsTests
{
    /// <summary>
    /// Plain int arithmetic would wrap: int.MaxValue - int.MinValue gives -1, and int.MaxValue -
    /// (-1) gives int.MinValue. The last row is the ordinary case, 2000 + 300 - 1500 = 800.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, int.MinValue, 0, int.MaxValue)]
    [InlineData(int.MinValue, int.MaxValue, 0, int.MinValue)]
    [InlineData(int.MaxValue, -1, 0, int.MaxValue)]
    [InlineData(int.MaxValue - 10, 0, 100, int.MaxValue)]
    [InlineData(2000, 1500, 300, 800)]
    public void TheLodgeShowsStoredExtremesAsTheNearestEnd(int received, int spent, int earned, int shown)
    {
        using var lodge = new LodgeHost(level: 2, s =>
        {
            s.SetInt(ScoreManager.SCORE_RECEIVED_KEY, received);
            s.SetInt(ScoreManager.SCORE_SPEND_KEY, spent);
        });
        lodge.Money.AddScoreReceived(earned);
        Assert.Equal(shown, lodge.Money.GetScore());
        // The search includes closed panels and skips boards without a money text; as no panel is
        // opened here, Refresh is called by hand.
        var board = GameObject.FindObjectsOfType<LifetimeBoard>(includeInactive: true).First(b => b.money != null);
        board.Refresh();
        Assert.EndsWith(": " + shown.ToString(System.Globalization.CultureInfo.InvariantCulture), board.money!.Content);
    }

    [Fact]
    public void ALargeRemoteFloorTopsUpToTheEndNotIntoADebt()
    {
        using var lodge = new LodgeHost(level: 2, s =>
        {
            RemoteConfig.Of(World.Current).Source = new RemoteConfigScriptedSource(
                new Dictionary<string, string> { [SettingsControllerScript.REMOTE_BALANCE_POSITIVE] = int.MaxValue.ToString() });
            var manager = new ResultHuntingManager { resultHunting = new ResultHUnting { isDead = true } };
            manager.SaveObject();
            s.SetInt(ResultHuntingManager.KEY_RESULT_HUNTING_SAVING, 1);
            // Nothing received is stored, so the score begins at StartMoney - (StartMoney + 350) =
            // -350. Lifting it to a floor of int.MaxValue would need more received money than an
            // int holds, so the received total stops at int.MaxValue and the score ends below the
            // floor.
            s.SetInt(ScoreManager.SCORE_SPEND_KEY, ScoreManager.StartMoney + 350);
        });
        Assert.Equal(int.MaxValue, SettingsControllerScript.instance!.balancePositive);
        Assert.Equal(int.MaxValue, lodge.Host.World.Store.GetInt(ScoreManager.SCORE_RECEIVED_KEY));
        Assert.Equal(int.MaxValue - ScoreManager.StartMoney - 350, lodge.Money.GetScore());
    }
}
