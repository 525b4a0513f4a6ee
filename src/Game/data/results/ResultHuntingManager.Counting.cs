namespace Veldaro.Data;

public partial class ResultHuntingManager
{
    /// <summary>
    /// Counts a kill: a species key counts its kill field and this hunt's twin, a big-five key ("big5lion"...) its
    /// trophy fields; any other key ("target", "plate", "targetBoar") changes nothing.
    /// </summary>
    public void SaveDataAll(string value)
    {
        CheckResultHunting();
        if (value != null && ResultFields.Species.TryGetValue(value, out var c))
        {
            ResultFields.Add(resultHunting!, c.All, 1);
            ResultFields.Add(resultHunting!, c.AllThisGame, 1);
        }
        else if (value != null && ResultFields.Big5.TryGetValue(value, out var b))
        {
            ResultFields.Add(resultHunting!, b.All, 1);
            ResultFields.Add(resultHunting!, b.ThisGame, 1);
        }
    }

    /// <summary>Counts a taken animal; only the 32 species keys count.</summary>
    public void SaveDataTake(string value)
    {
        CheckResultHunting();
        if (value == null || !ResultFields.Species.TryGetValue(value, out var c)) return;
        ResultFields.Add(resultHunting!, c.Take, 1);
        ResultFields.Add(resultHunting!, c.TakeThisGame, 1);
    }

    /// <summary>Books the species' value as an unpaid wound fine; a key without a value books nothing (logged).</summary>
    public void AddWoundMoney(string value) => BookWound(value, +1);

    /// <summary>Pays a wound fine back; a key without a value books nothing (logged).</summary>
    public void TakeAwayWoundMoney(string value) => BookWound(value, -1);

    public int GetCoinWound()
    {
        CheckResultHunting();
        return resultHunting!.countWounded;
    }

    public int GetCoinWound_thisGame()
    {
        CheckResultHunting();
        return resultHunting!.countWounded_thisGame;
    }

    private void BookWound(string value, int sign)
    {
        CheckResultHunting();
        if (!Expirience.TryGetExpirience(value, out int fine)) return;
        resultHunting!.countWounded += sign * fine;
        resultHunting.countWounded_thisGame += sign * fine;
    }
}
