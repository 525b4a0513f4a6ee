/*
 * Pins down the hunting record: its JSON shape, how kills, takes and wound fines are counted, and
 * what happens to stored text that is old, unmarked or unreadable. Most tests open a HeadlessHost,
 * drive a ResultHuntingManager by species key, and then read its sums or build a second manager
 * that loads what SaveObject stored. Each count exists twice, for the career and for the present
 * hunt under names ending in _thisGame. The member names and their order form the stored format,
 * so a rename in the record shows up here.
 */
using System.Text.Json;
using Veldaro.Data;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Storage;

namespace Veldaro.Game.Tests.Data;

public class ResultHuntingTests
{
    /// <summary>
    /// Order and spelling are part of the stored format and are compared exactly. A member name can
    /// differ from the key that feeds it: the key "wildebeest" counts into countWildebeastAll.
    /// </summary>
    private static readonly string[] Words =
    [
        "Boar", "Hare", "Snarbill", "Duck", "Goose", "Fox", "Calf", "Moose", "Bear", "Deer", "Wolf", "Pheasant", "Partridge",
        "Pigeon", "Grouse", "Teterev", "Capercaillie", "Turkey", "Crocodile", "Buffalo", "Elephant", "Gazelle", "Gepard",
        "Giraffe", "Hippopotamus", "Hyena", "Leopard", "Lion", "Rhino", "Warthog", "Wildebeast", "Zebra",
    ];
    /// <summary>
    /// Lion comes last here, unlike in the species list, and the order of the JSON members depends
    /// on it.
    /// </summary>
    private static readonly string[] Big5 = ["Buffalo", "Elephant", "Leopard", "Rhino", "Lion"];

    /// <summary>
    /// Builds the expected names in stored order. The career half has 32 species times 2, plus 5
    /// trophies and the wound sum, which is 70; the hunt half has 70 more, and isDead makes 141.
    /// Career trophies end in All, while the hunt ones go straight to _thisGame.
    /// </summary>
    private static IEnumerable<string> ExpectedMembers()
    {
        foreach (var w in Words) { yield return $"count{w}All"; yield return $"count{w}Take"; }
        foreach (var b in Big5) yield return $"countBig5{b}All";
        yield return "countWounded";
        foreach (var w in Words) { yield return $"count{w}All_thisGame"; yield return $"count{w}Take_thisGame"; }
        foreach (var b in Big5) yield return $"countBig5{b}_thisGame";
        yield return "countWounded_thisGame";
        yield return "isDead";
    }

    [Fact]
    public void JsonHasTheExactMembersInOrder()
    {
        using var doc = JsonDocument.Parse(JsonUtility.ToJson(new ResultHUnting()));
        var members = doc.RootElement.EnumerateObject().ToList();
        Assert.Equal(ExpectedMembers(), members.Select(m => m.Name));
        Assert.Equal(141, members.Count);
        // The last member, isDead, is a boolean, on which GetInt32 would throw, so it is left out
        // here and checked by itself.
        Assert.All(members.SkipLast(1), m => Assert.Equal(0, m.Value.GetInt32()));
        Assert.False(members[^1].Value.GetBoolean());
    }

    [Fact]
    public void StoredRecordRoundTrips()
    {
        using var host = new HeadlessHost();
        var m = new ResultHuntingManager();
        m.SaveDataAll("wildebeest");
        m.SaveDataTake("wildebeest");
        m.SaveDataAll("big5rhino");
        m.AddWoundMoney("lion");
        m.SetPlayerDeath();
        m.SaveObject();
        Assert.Equal(1, PlayerPrefs.GetInt(ResultHuntingManager.KEY_RESULT_HUNTING_SAVING));
        string stored = PlayerPrefs.GetString("key_result_hunting");
        Assert.Contains("\"countWildebeastAll\":1", stored);
        var again = new ResultHuntingManager().ResultHunting!;
        // The single lion fine of 130 is booked into the career and the hunt sum alike.
        Assert.Equal((1, 1, 1, 1, 130, 130, true), (again.countWildebeastAll, again.countWildebeastTake_thisGame, again.countBig5RhinoAll,
            again.countBig5Rhino_thisGame, again.countWounded, again.countWounded_thisGame, again.isDead));
        // Writing the loaded record again gives the same text, so no member is lost, changed or
        // moved by a load.
        Assert.Equal(stored, JsonUtility.ToJson(again));
    }

    [Fact]
    public void OlderTextWithoutSomeMembersReadsThemAsZero()
    {
        using var host = new HeadlessHost();
        // The saving mark is not set here and the text is still read, unlike a mark stored as 0,
        // which starts a new record.
        PlayerPrefs.SetString("key_result_hunting", "{\"countBoarAll\":4}");
        var record = new ResultHuntingManager().ResultHunting!;
        Assert.Equal((4, 0, false), (record.countBoarAll, record.countZebraAll, record.isDead));
    }

    [Fact]
    public void KillsCountSpeciesAndTrophiesTakesOnlySpecies()
    {
        using var host = new HeadlessHost();
        var m = new ResultHuntingManager();
        // One real trophy key among names that must count nothing. "targetBoar" contains a species
        // name, so matching on part of a key would be caught.
        foreach (var key in new[] { "big5lion", "target", "plate", "targetBoar", "dragon" })
        {
            m.SaveDataAll(key);
            m.SaveDataTake(key);
        }
        var r = m.ResultHunting!;
        Assert.Equal((1, 1, 0, 0), (r.countBig5LionAll, r.countBig5Lion_thisGame, r.countLionAll, r.countLionTake));
        // Splitting on ":1" counts the members whose value starts with 1. The two found are the
        // career and hunt counts of big5lion, so no other key left a mark.
        Assert.Equal(2, JsonUtility.ToJson(r).Split(":1").Length - 1);
    }

    [Fact]
    public void SumsOfTwoBoarsTakenAndAnElephantLeft()
    {
        using var host = new HeadlessHost();
        var m = new ResultHuntingManager();
        m.SaveDataAll("boar");
        m.SaveDataAll("boar");
        m.SaveDataAll("elephant");
        m.SaveDataTake("boar");
        m.SaveDataTake("boar");
        m.SaveDataAll("big5elephant");
        m.AddWoundMoney("rhino");
        // Two boars at 30 make 60 coins taken, and the elephant left behind makes 300 lost,
        // together 360. Experience is 360 too, so it includes the kill that was not taken. The
        // big5elephant trophy and the rhino fine add nothing to these sums.
        Assert.Equal((60, 360, 300, 360), (m.GetCoinGet(), m.GetCoinAll(), m.GetCoinLost(), m.GetExp()));
        Assert.Equal((60, 360, 300, 360), (m.GetCoinGet_thisGame(), m.GetCoinAll_thisGame(), m.GetCoinLost_thisGame(), m.GetExp_thisGame()));
        // The public fields are compared after both sets of getters have run, and hold the same
        // amounts.
        Assert.Equal((60, 360, 300, 360), (m.coinGet, m.coinAll, m.coinLost, m.expGet));
    }

    [Fact]
    public void ClearingThisHuntKeepsTheCareer()
    {
        using var host = new HeadlessHost();
        var m = new ResultHuntingManager();
        m.SaveDataAll("deer");
        m.SaveDataTake("deer");
        m.SaveDataAll("big5buffalo");
        m.AddWoundMoney("bear");
        m.SetPlayerDeath();
        m.ResultHunting!.clearResultThisGame();
        var r = m.ResultHunting;
        // Clearing resets the hunt's sums, its trophy count and the death flag, while the career
        // side below keeps the deer at 60, the trophy and the bear fine of 100.
        Assert.Equal((0, 0, 0, 0, 0), (m.GetCoinGet_thisGame(), m.GetCoinAll_thisGame(), m.GetExp_thisGame(), m.GetCoinWound_thisGame(), r.countBig5Buffalo_thisGame));
        Assert.False(r.isDead);
        Assert.Equal((60, 60, 1, 100), (m.GetCoinGet(), m.GetExp(), r.countBig5BuffaloAll, m.GetCoinWound()));
    }

    [Fact]
    public void FineBookedAndPaidBackNetsZero()
    {
        using var host = new HeadlessHost();
        var m = new ResultHuntingManager();
        m.AddWoundMoney("moose");
        m.AddWoundMoney("hare");
        m.TakeAwayWoundMoney("moose");
        // The moose fine cancels out whatever its size, leaving the 15 for the hare in both sums.
        Assert.Equal((15, 15), (m.GetCoinWound(), m.GetCoinWound_thisGame()));
    }

    [Fact]
    public void FineForASpeciesWithoutValueBooksNothing()
    {
        using var host = new HeadlessHost();
        var m = new ResultHuntingManager();
        // A trophy key has no fine of its own, just like an unknown name. Both calls leave the sum
        // at 0 and put the key in the log.
        m.AddWoundMoney("big5lion");
        m.TakeAwayWoundMoney("unicorn");
        Assert.Equal(0, m.GetCoinWound());
        Assert.True(host.World.Log.Contains("big5lion") && host.World.Log.Contains("unicorn"));
    }

    [Fact]
    public void FreshInstallCountsIntoANewRecord()
    {
        using var host = new HeadlessHost();
        var m = new ResultHuntingManager();
        // With no stored text there is no record yet, so callers must expect null; the first count
        // below creates one.
        Assert.Null(m.ResultHunting);
        m.SaveDataTake("hare");
        // A take counts its coins even though no kill was booked for it beforehand.
        Assert.Equal(15, m.GetCoinGet());
    }

    [Fact]
    public void NoSavedMarkStartsANewRecord()
    {
        using var host = new HeadlessHost();
        PlayerPrefs.SetString("key_result_hunting", "{\"countBoarAll\":4}");
        // A mark stored as 0 makes the manager pass over the text, although it is readable and
        // holds 4 boars.
        PlayerPrefs.SetInt("key_result_hunting_saving", 0);
        Assert.Equal(0, new ResultHuntingManager().ResultHunting!.countBoarAll);
    }

    [Fact]
    public void UnreadableRecordIsKeptAsideNeverDeleted()
    {
        using var host = new HeadlessHost();
        // Text cut off in the middle fails to parse. The manager then has no record, but copies
        // the text to a separate key and logs that key's name.
        PlayerPrefs.SetString("key_result_hunting", "{\"countBoarAll\":");
        var m = new ResultHuntingManager();
        Assert.Null(m.ResultHunting);
        Assert.Equal("{\"countBoarAll\":", PlayerPrefs.GetString(ResultHuntingManager.KEY_RESULT_HUNTING_UNREADABLE));
        Assert.True(host.World.Log.Contains(ResultHuntingManager.KEY_RESULT_HUNTING_UNREADABLE));
        m.SaveDataAll("fox");
        m.SaveObject();
        // Counting goes on after the failure, and the newly saved record loads normally.
        Assert.Equal(1, new ResultHuntingManager().ResultHunting!.countFoxAll);

        // An array is valid JSON but not a record, so it is set aside as well. The first key is
        // taken, so this text goes under the suffix _2.
        PlayerPrefs.SetString("key_result_hunting", "[1, 2]");
        new ResultHuntingManager();
        // Loading again with the same bad text must not pile up copies, which the missing _3 key
        // confirms.
        new ResultHuntingManager();
        Assert.Equal("{\"countBoarAll\":", PlayerPrefs.GetString(ResultHuntingManager.KEY_RESULT_HUNTING_UNREADABLE));
        Assert.Equal("[1, 2]", PlayerPrefs.GetString(ResultHuntingManager.KEY_RESULT_HUNTING_UNREADABLE + "_2"));
        Assert.False(PlayerPrefs.HasKey(ResultHuntingManager.KEY_RESULT_HUNTING_UNREADABLE + "_3"));
    }
}
