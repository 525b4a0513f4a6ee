/*
 * Covers the money ledger: totals received and spent are stored separately and the balance is
 * their difference. Tests boot a DataHost, change the totals through ScoreManager and read them
 * back from it or from the store. They also cover the wound fine, which is kept out of the store,
 * the level rule for ads, and a second ledger that must remove itself.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Storage;

namespace Veldaro.Game.Tests.Data;

[Collection(DataCollection.Name)]
public class ScoreManagerTests
{
    [Fact]
    public void FirstStartReceivesTwoThousandOnce()
    {
        using var game = new DataHost().Boot();
        Assert.Equal((2000, 0, 2000), (game.Score.scoreReceived, game.Score.scoreSpend, game.Score.GetScore()));
        game.Score.AddScoreSpend(500);
        game.Restart();
        game.Boot();
        Assert.Equal((2000, 500, 1500), (game.Score.scoreReceived, game.Score.scoreSpend, game.Score.GetScore()));
        // The starting 2000 is written to the store, so the second boot finds it and does not add
        // another.
        Assert.Equal(2000, game.Store.GetInt(ScoreManager.SCORE_RECEIVED_KEY));
    }

    [Fact]
    public void StoredTotalsAreReadNotReplaced()
    {
        var store = new MemoryKeyValueStore();
        // A stored 0 counts as present. If it were treated as missing, the gift would be paid and
        // the balance would be 1960, not -40.
        store.SetInt("score_received", 0);
        store.SetInt("score_spend", 40);
        using var game = new DataHost(store).Boot();
        Assert.Equal(-40, game.Score.GetScore());
    }

    [Fact]
    public void MoneyCanGoNegative()
    {
        using var game = new DataHost().Boot();
        game.Score.AddScoreSpend(2600);
        game.Score.AddScoreReceived(100);
        // 2000 + 100 - 2600 = -500: spending is not checked against the balance, and both totals
        // keep growing.
        Assert.Equal(-500, game.Score.GetScore());
        Assert.Equal((2100, 2600), (game.Store.GetInt("score_received"), game.Store.GetInt("score_spend")));
    }

    [Fact]
    public void WoundFineOfTheHuntLivesInMemory()
    {
        using var game = new DataHost().Boot();
        var s = game.Score;
        s.AddScoreWound(100);
        s.AddScoreWound(30);
        s.TakeAwayScoreWound(100);
        Assert.Equal(30, s.GetScoreWound());
        s.ReleaseScoreWound();
        Assert.Equal(0, s.GetScoreWound());
        Assert.False(game.Store.HasKey("scoreWound"));
    }

    /// <summary>
    /// Ads show when the stored level has reached the remote one. Without a stored level the player
    /// counts as level 0, so a limit of 0 or -3 shows them and 1 does not.
    /// </summary>
    [Theory]
    [InlineData(null, 0, true), InlineData(null, 1, false), InlineData(null, -3, true)]
    [InlineData(4, 5, false), InlineData(5, 5, true), InlineData(9, 5, true)]
    public void AdsShowFromTheRemoteLevel(int? storedLevel, long adsLevel, bool show)
    {
        using var game = new DataHost().Boot();
        if (storedLevel != null) PlayerPrefs.SetInt(LevelScript.KEY_CURRENT_LEVEL, storedLevel.Value);
        Assert.Equal(show, game.Score.isShowAds(adsLevel));
    }

    [Fact]
    public void SecondLedgerDestroysItselfAndBooksNothing()
    {
        using var game = new DataHost().Boot();
        var first = game.Score;
        var copy = new GameObject("copy").AddComponent<ScoreManager>();
        // The frame gives the copy time to start and remove itself before the checks.
        game.Host.Step();
        Assert.False(copy.IsAlive);
        Assert.Same(first, ScoreManager.instance);
        Assert.Equal(2000, first.GetScore());
    }
}
