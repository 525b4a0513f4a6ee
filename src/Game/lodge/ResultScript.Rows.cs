/*
 * Ties each species key to the text field that shows its count. Rows pairs keys and fields by
 * position, and Fill walks those pairs to find a species' counters and write its row. SetRow goes
 * the other way, from an index through the key to a field found by name. A new species therefore
 * needs a key, a field and an entry in the array, at matching places.
 */
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

public partial class ResultScript
{
    public Text? countSnarbill, countBoar, countHare, countDuck, countGoose, countFox, countCalf, countMoose, countBear, countDeer,
        countWolf, countPheasant, countPartridge, countPigeon, countGrouse, countTeterev, countCapercaillie, countTurkey,
        countCrocodile, countBuffalo, countElephant, countGazelle, countGepard, countGiraffe, countHippopotamus, countHyena,
        countLeopard, countLion, countRhino, countWarthog, countWildebeast, countZebra;

    /// <summary>The species keys of the rows, in the panel's order.</summary>
    public static readonly string[] RowKeys =
    [
        "snarbill", "boar", "hare", "duck", "goose", "fox", "calf", "moose", "bear", "deer", "wolf", "pheasant", "partridge",
        "pigeon", "grouse", "teterev", "capercaillie", "turkey", "crocodile", "buffalo", "elephant", "gazelle", "gepard",
        "giraffe", "hippopotamus", "hyena", "leopard", "lion", "rhino", "warthog", "wildebeest", "zebra",
    ];

    /// <summary>Each row's key with its count text.</summary>
    public IEnumerable<(string Key, Text? Text)> Rows()
    {
        // Same order as RowKeys, entry for entry: a swap would show one species' count in
        // another's row, and a missing entry would throw at the index below.
        Text?[] texts =
        [
            countSnarbill, countBoar, countHare, countDuck, countGoose, countFox, countCalf, countMoose, countBear, countDeer,
            countWolf, countPheasant, countPartridge, countPigeon, countGrouse, countTeterev, countCapercaillie, countTurkey,
            countCrocodile, countBuffalo, countElephant, countGazelle, countGepard, countGiraffe, countHippopotamus, countHyena,
            countLeopard, countLion, countRhino, countWarthog, countWildebeast, countZebra,
        ];
        for (int i = 0; i < RowKeys.Length; i++) yield return (RowKeys[i], texts[i]);
    }

    /// <summary>Sets row <paramref name="index"/>'s count text (the scene builder fills the rows in order).</summary>
    public void SetRow(int index, Text text)
    {
        // Index 1 gives "boar", hence countBoar. GetField with a name alone finds public members
        // only, so making a count field private or renaming it would yield null here and throw on
        // the next line.
        var field = typeof(ResultScript).GetField("count" + char.ToUpperInvariant(RowWord(index)[0]) + RowWord(index)[1..])!;
        field.SetValue(this, text);
    }

    /// <summary>
    /// The key and its field are spelled differently for this one species, so the name is mapped
    /// before SetRow builds countWildebeast from it.
    /// </summary>
    private static string RowWord(int index) => RowKeys[index] == "wildebeest" ? "wildebeast" : RowKeys[index];
}
