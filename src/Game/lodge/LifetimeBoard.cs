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
        var entries = new List<string>();
        if (trophies)
        {
            foreach (var (key, _) in ResultSpecies.Big5)
            {
                int n = ResultFields.Get(record, ResultFields.Big5[key].All);
                if (n > 0) entries.Add(Entry("★ " + LodgeTexts.Get(key[4..], key[4..]), n));
            }
        }
        foreach (var (key, _) in ResultSpecies.Record)
        {
            var counters = ResultFields.Species[key];
            int n = ResultFields.Get(record, trophies ? counters.Take : counters.All);
            if (n > 0) entries.Add(Entry(LodgeTexts.Get(key, key), n));
        }
        counts.Content = entries.Count == 0 ? LodgeTexts.Get("lodge_none", "Nothing yet") : Columns(entries);
    }

    /// <summary>Three entries a line, so the whole record fits the panel at a readable size.</summary>
    private static string Columns(List<string> entries)
    {
        var text = new StringBuilder();
        for (int i = 0; i < entries.Count; i++)
            text.Append(entries[i]).Append(i % 3 == 2 || i == entries.Count - 1 ? "\n" : "     ");
        return text.ToString().TrimEnd();
    }

    private static string Entry(string name, int n) => name + ": " + n.ToString(CultureInfo.InvariantCulture);
}
