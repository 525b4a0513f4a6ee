namespace Veldaro.Data;

/// <summary>
/// The species value table and the level thresholds. A species' value is the experience for a kill, the money for a
/// take, the wound fine and the health a dog gains by eating a bird; spawners derive a carcass's stay from it.
/// Both tables are fixed at class initialisation and enumerate in insertion order. As a component it has no behaviour.
/// </summary>
public class Expirience : Behaviour
{
    public static readonly IReadOnlyDictionary<string, int> experience = new Dictionary<string, int>
    {
        ["target"] = 5, ["targetBoar"] = 10, ["plate"] = 20, ["boar"] = 30, ["hare"] = 15, ["snarbill"] = 10,
        ["pigeon"] = 7, ["duck"] = 15, ["goose"] = 10, ["fox"] = 20, ["calf"] = 25, ["moose"] = 80,
        ["bear"] = 100, ["deer"] = 60, ["wolf"] = 50, ["pheasant"] = 35, ["partridge"] = 15, ["grouse"] = 15,
        ["teterev"] = 25, ["capercaillie"] = 30, ["crocodile"] = 50, ["buffalo"] = 100, ["elephant"] = 300,
        ["gazelle"] = 30, ["gepard"] = 50, ["giraffe"] = 90, ["hippopotamus"] = 120, ["hyena"] = 20, ["leopard"] = 50,
        ["lion"] = 130, ["rhino"] = 150, ["warthog"] = 20, ["wildebeest"] = 30, ["zebra"] = 40, ["turkey"] = 35,
    };

    /// <summary>Level → total experience at which it is reached. Level 10 is out of reach in practice.</summary>
    public static readonly IReadOnlyDictionary<int, int> levels = new Dictionary<int, int>
    {
        [0] = 0, [1] = 15, [2] = 200, [3] = 600, [4] = 1400, [5] = 3000,
        [6] = 6000, [7] = 9500, [8] = 13000, [9] = 18000, [10] = 999999999,
    };

    /// <summary>
    /// The value of a species for the shot and pick-up paths: a key missing from the table gives false and a warning,
    /// so a caller books nothing instead of throwing.
    /// </summary>
    public static bool TryGetExpirience(string? species, out int value)
    {
        if (species != null && experience.TryGetValue(species, out value)) return true;
        value = 0;
        Log.Warning($"Expirience: no value for the species \"{species}\"; nothing booked");
        return false;
    }
}
