using Veldaro.Animals;

namespace Veldaro.Scenes;

/// <summary>
/// Every hunting ground of the game: the one table the ground builder reads. Clothing and vehicle types agree with the
/// settings controller's ground tables; levels, permits and species are ours (see GROUNDS.md beside the design).
/// Rules the table keeps (checked by tests): "France" is at level 1, where the map preselects it; "Kuwait", the teaching
/// ground of a level-0 player, holds no species behind the damage gate; the snarbill and the pigeon share one herd state
/// and never meet on one ground; every species of the game lives somewhere.
/// </summary>
public static class GroundTable
{
    // Declared before the rows: static fields initialise in text order.
    /// <summary>
    /// Herd sizes we give where the spawner's default (5) does not fit the animal: grazers and coveys come in larger
    /// groups, solitary and dangerous game in smaller ones. The flock birds (snarbill, pigeon, goose, duck) keep the
    /// numbers their own classes fix, so they have none here.
    /// </summary>
    private static readonly Dictionary<string, int> HerdSizes = new(StringComparer.Ordinal)
    {
        ["deer"] = 6, ["boar"] = 6, ["hare"] = 6, ["calf"] = 5, ["fox"] = 3, ["moose"] = 4, ["bear"] = 3, ["wolf"] = 5,
        ["pheasant"] = 6, ["partridge"] = 8, ["grouse"] = 5, ["teterev"] = 5, ["capercaillie"] = 4, ["turkey"] = 6,
        ["buffalo"] = 6, ["elephant"] = 4, ["rhino"] = 3, ["lion"] = 4, ["leopard"] = 2, ["gepard"] = 3, ["hyena"] = 5,
        ["crocodile"] = 4, ["hippopotamus"] = 4, ["warthog"] = 5, ["gazelle"] = 8, ["giraffe"] = 4, ["wildebeest"] = 8,
        ["zebra"] = 8,
    };

    public static readonly IReadOnlyList<GroundRow> Rows =
    [
        new("Kuwait", 3, 0, 0, 0, Herds("snarbill")) { HasBirdWaves = true },
        new("France", 2, 1, 1, 100, Herds("deer", "boar", "hare", "pheasant", "partridge")),
        new("Spain", 3, 1, 1, 150, Herds("hare", "partridge", "pigeon", "boar")),
        new("Italy", 2, 1, 2, 200, Herds("boar", "pheasant", "duck", "hare")),
        new("Germany", 2, 1, 2, 250, Herds("deer", "boar", "fox", "duck")),
        new("United Kingdom", 2, 1, 2, 250, Herds("deer", "pheasant", "partridge", "goose")),
        new("Turkey", 2, 1, 3, 300, Herds("boar", "wolf", "partridge", "pigeon")),
        new("Ukraine", 3, 1, 3, 300, Herds("boar", "fox", "hare", "duck", "goose")),
        new("Belarus", 2, 1, 3, 350, Herds("moose", "wolf", "boar", "capercaillie", "teterev")),
        new("Sweden", 2, 1, 4, 400, Herds("moose", "deer", "capercaillie", "grouse")),
        new("Finland", 1, 2, 4, 450, Herds("moose", "wolf", "capercaillie", "grouse", "teterev")),
        new("Russia", 1, 2, 5, 500, Herds("bear", "wolf", "moose", "capercaillie", "teterev")),
        new("Canada", 2, 3, 5, 500, Herds("moose", "bear", "wolf", "goose", "duck")),
        new("USA East", 2, 1, 5, 500, Herds("deer", "turkey", "duck", "goose", "calf")),
        new("Kazakhstan", 3, 1, 6, 600, Herds("wolf", "boar", "goose", "partridge", "hare")),
        new("Mexico", 3, 1, 6, 600, Herds("turkey", "deer", "pigeon", "duck")),
        new("Argentina", 3, 1, 6, 650, Herds("deer", "boar", "duck", "partridge", "pigeon")),
        new("Chile", 2, 1, 6, 650, Herds("deer", "calf", "fox", "goose")),
        new("New Zealand", 2, 1, 7, 700, Herds("deer", "calf", "goose", "duck", "pheasant")),
        new("USA Alaska", 1, 2, 7, 800, Herds("bear", "moose", "wolf", "goose", "grouse")),
        new("Greenland", 1, 2, 7, 800, Herds("wolf", "fox", "goose", "duck", "grouse")),
        // Desert game is sparse: smaller packs of predators than on the savannah.
        new("Saudi Arabia", 3, 1, 7, 800, With(Herds("gazelle", "hyena", "gepard", "pigeon"), ("hyena", 4), ("gepard", 2))),
        // Fourteen species need room: a larger ground than the others.
        new("Africa", 3, 1, 8, 1500, Herds("buffalo", "elephant", "rhino", "lion", "leopard", "gepard", "hyena",
            "crocodile", "hippopotamus", "warthog", "gazelle", "giraffe", "wildebeest", "zebra")) { Size = 1400f },
        // At night the dangerous game comes in smaller numbers: the hunter sees it late.
        new("Night Canada", 0, 1, 8, 900, With(Herds("deer", "moose", "wolf", "bear", "fox"), ("bear", 2))),
        new("Night Greece", 0, 1, 8, 900, Herds("boar", "fox", "hare")),
        new("Night Russia", 0, 1, 9, 1000, With(Herds("boar", "wolf", "bear", "hare"), ("bear", 2))),
        new("Night Brazil", 0, 3, 9, 1000, Herds("boar", "deer", "calf")),
    ];

    /// <summary>The row of a ground, or null for a name that is no hunting ground ("Menu", "Range").</summary>
    public static GroundRow? Find(string name)
    {
        foreach (var row in Rows)
            if (row.Name == name) return row;
        return null;
    }

    /// <summary>The species with their herd sizes and the hit points that are scene data for them (chosen, with the
    /// reasons, in each species' profile).</summary>
    private static GroundSpecies[] Herds(params string[] keys) =>
        [.. keys.Select(k => WithHitPoints(new GroundSpecies(k, HerdSizes.TryGetValue(k, out int n) ? n : null)))];

    private static GroundSpecies WithHitPoints(GroundSpecies s) => SpeciesRegistry.Find(s.Key)?.Profile switch
    {
        { HitPoints: { } hp } => s with { HPB = hp.HPB, HPG = hp.HPG },
        { HP: { } one } => s with { HP = one },
        _ => s,
    };

    private static GroundSpecies[] With(GroundSpecies[] species, params (string Key, int Herd)[] herds) =>
        [.. species.Select(s => herds.FirstOrDefault(h => h.Key == s.Key) is { Key: not null } h ? s with { Herd = h.Herd } : s)];
}
