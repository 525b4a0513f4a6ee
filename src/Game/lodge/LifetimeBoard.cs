using System.Globalization;
using System.Text;
using Veldaro.Data;
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

/// <summary>
/// The text of the safe or the trophy wall, filled each time its panel shows: the money and the lifetime counts of the
/// hunt result record (kills per species for the safe; takes per species and the big-five trophies for the trophy
/// wall). Species never hunted are left out. It reads only.
/// </summary>
public class LifetimeBoard : Behaviour
{
    public Text? money;
    public Text? counts;
    public bool trophies;

    private void OnEnable() => Refresh();

    public void Refresh()
    {
        var record = new ResultHuntingManager().ResultHunting ?? new ResultHUnting();
        if (money != null)
            money.Content = LodgeTexts.Get("lodge_money", "Coins") + ": " + (ScoreManager.instance?.GetScore() ?? 0).ToString(CultureInfo.InvariantCulture);
        if (counts == null) return;
        var lines = new StringBuilder();
        if (trophies)
        {
            foreach (var (key, _) in ResultSpecies.Big5)
                Line(lines, LodgeTexts.Get(key[4..], key[4..]), ResultFields.Get(record, ResultFields.Big5[key].All));
        }
        foreach (var (key, _) in ResultSpecies.Record)
        {
            var counters = ResultFields.Species[key];
            int n = ResultFields.Get(record, trophies ? counters.Take : counters.All);
            if (n > 0) Line(lines, LodgeTexts.Get(key, key), n);
        }
        counts.Content = lines.Length == 0 ? LodgeTexts.Get("lodge_none", "Nothing yet") : lines.ToString().TrimEnd();
    }

    private static void Line(StringBuilder lines, string name, int n)
        => lines.Append(name).Append(": ").Append(n.ToString(CultureInfo.InvariantCulture)).Append('\n');
}
