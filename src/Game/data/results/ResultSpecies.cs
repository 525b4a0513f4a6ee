namespace Veldaro.Data;

/// <summary>
/// The species of the hunt result record: the key callers pass and the word the record's field names use, in the
/// record's field order; the coin and experience sums add them in <see cref="SumOrder"/>. The big-five keys count
/// kills only and are not in the species value table.
/// </summary>
public static class ResultSpecies
{
    public static readonly IReadOnlyList<(string Key, string Word)> Record =
    [
        ("boar", "Boar"), ("hare", "Hare"), ("snarbill", "Snarbill"), ("duck", "Duck"), ("goose", "Goose"), ("fox", "Fox"),
        ("calf", "Calf"), ("moose", "Moose"), ("bear", "Bear"), ("deer", "Deer"), ("wolf", "Wolf"), ("pheasant", "Pheasant"),
        ("partridge", "Partridge"), ("pigeon", "Pigeon"), ("grouse", "Grouse"), ("teterev", "Teterev"),
        ("capercaillie", "Capercaillie"), ("turkey", "Turkey"), ("crocodile", "Crocodile"), ("buffalo", "Buffalo"),
        ("elephant", "Elephant"), ("gazelle", "Gazelle"), ("gepard", "Gepard"), ("giraffe", "Giraffe"),
        ("hippopotamus", "Hippopotamus"), ("hyena", "Hyena"), ("leopard", "Leopard"), ("lion", "Lion"), ("rhino", "Rhino"),
        ("warthog", "Warthog"), ("wildebeest", "Wildebeast"), ("zebra", "Zebra"),
    ];

    public static readonly IReadOnlyList<string> SumOrder =
    [
        "boar", "hare", "snarbill", "pigeon", "duck", "goose", "fox", "calf", "moose", "bear", "deer", "wolf", "pheasant",
        "partridge", "grouse", "teterev", "capercaillie", "turkey", "crocodile", "buffalo", "elephant", "gazelle", "gepard",
        "giraffe", "hippopotamus", "hyena", "leopard", "lion", "rhino", "warthog", "wildebeest", "zebra",
    ];

    public static readonly IReadOnlyList<(string Key, string Word)> Big5 =
    [
        ("big5buffalo", "Buffalo"), ("big5elephant", "Elephant"), ("big5leopard", "Leopard"), ("big5rhino", "Rhino"), ("big5lion", "Lion"),
    ];
}
