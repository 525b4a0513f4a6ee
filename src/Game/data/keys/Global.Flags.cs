/*
 * Holds storage keys for one-time hints, first kills, hunt hints and the death count, as
 * compile-time strings that run no code of their own. Callers hand a constant to the key-value
 * store, so the string, not the constant's name, ties the code to saved progress. Two constants
 * with equal strings would share one stored entry, so a new key must differ from every string here
 * and in the rest of this partial class.
 */
namespace Veldaro.Data;

public static partial class Global
{
    // First-use and tutorial flags (ints; set once, then only tested for presence).
    public const string PARAMETER_USED_MINIMAP = "used_minimap";
    /// <summary>
    /// The string differs from the constant's name; a flag already stored is found only under this
    /// exact spelling.
    /// </summary>
    public const string PARAMETER_USED_BINOCULAR = "used_bunocular";
    /// <summary>
    /// A separate entry from USE_AIMING ("use_aimong"): setting one leaves the other absent.
    /// </summary>
    public const string PARAMETER_USED_AIMING = "used_aiming";
    public const string PARAMETER_USED_SHOOT_M = "used_shoot_m";
    public const string PARAMETER_USED_SHOOT_A = "used_shoot_a";
    public const string PARAMETER_USED_SHELLS = "used_shells";
    public const string PARAMETER_USED_MOVE = "used_move";
    public const string PARAMETER_USED_TURN = "used_turn";

    // First-kill flags: the species' spawner stores 1 at the first kill while the key is absent.
    public const string PARAMETER_PLAYER_KILL_GOOSE = "goose_1";
    public const string PARAMETER_PLAYER_KILL_DUCK = "duck_1";
    public const string PARAMETER_PLAYER_KILL_HARE = "hare_1";
    public const string PARAMETER_PLAYER_KILL_SNARBILL = "snarbill_1";
    public const string PARAMETER_PLAYER_KILL_PIGEON = "pigeon_1";
    public const string PARAMETER_PLAYER_KILL_BOAR = "boar_1";
    public const string PARAMETER_PLAYER_KILL_FOX = "fox_1";
    public const string PARAMETER_PLAYER_KILL_CALF = "calf_1";
    public const string PARAMETER_PLAYER_KILL_MOOSE = "moose_1";
    public const string PARAMETER_PLAYER_KILL_WOLF = "wolf_1";
    public const string PARAMETER_PLAYER_KILL_BEAR = "bear_1";
    public const string PARAMETER_PLAYER_KILL_DEER = "deer_1";
    public const string PARAMETER_PLAYER_KILL_PHEASANT = "pheasant_1";
    public const string PARAMETER_PLAYER_KILL_PARTRIDGE = "partridge_1";
    public const string PARAMETER_PLAYER_KILL_TARGET = "target_1";
    /// <summary>
    /// Not the species name plus "_1": the value table calls this species "targetBoar", so joining
    /// the two would give "targetBoar_1", a different entry.
    /// </summary>
    public const string PARAMETER_PLAYER_KILL_TARGET_BOAR = "target_boar_1";
    public const string PARAMETER_PLAYER_KILL_PLATE = "plate_1";
    public const string PARAMETER_PLAYER_KILL_CROCODILE = "crocodile_1";
    public const string PARAMETER_PLAYER_KILL_BUFFALO = "buffalo_1";
    public const string PARAMETER_PLAYER_KILL_ELEPHANT = "elephant_1";
    public const string PARAMETER_PLAYER_KILL_GAZELLE = "gazelle_1";
    public const string PARAMETER_PLAYER_KILL_GEPARD = "gepard_1";
    public const string PARAMETER_PLAYER_KILL_GIRAFFE = "giraffe_1";
    /// <summary>
    /// Joining the value table's "hippopotamus" with "_1" does not give this string, so use the
    /// constant rather than building the key.
    /// </summary>
    public const string PARAMETER_PLAYER_KILL_HIPPOPOTAMUS = "hippopotamis_1";
    public const string PARAMETER_PLAYER_KILL_HYENA = "hyena_1";
    public const string PARAMETER_PLAYER_KILL_LEOPARD = "leopard_1";
    public const string PARAMETER_PLAYER_KILL_LION = "lion_1";
    public const string PARAMETER_PLAYER_KILL_RHINO = "rhino_1";
    public const string PARAMETER_PLAYER_KILL_WARTHOG = "warthog_1";
    public const string PARAMETER_PLAYER_KILL_WILDEBEEST = "wildebeest_1";
    public const string PARAMETER_PLAYER_KILL_ZEBRA = "zebra_1";
    public const string PARAMETER_PLAYER_KILL_TURKEY = "turkey_1";

    // Hunt, rating and hint flags (ints).
    public const string PARAMETER_GOOSE_ENTER = "goose_enter";
    public const string PARAMETER_GOOSE_SIT = "goose_sit";
    public const string PARAMETER_GOOSE_STAND = "goose_stand";
    public const string PARAMETER_GOOSE_DECOY = "goose_decoy";
    public const string PARAMETER_RELOAD_USED = "reload_used";
    public const string PARAMETER_RATE_US = "rate_us";
    /// <summary>
    /// The string has no "count" in it, unlike the constant's name, and is a separate entry from
    /// "rate_us" and "rate_us_count".
    /// </summary>
    public const string PARAMETER_RATE_US_COUNT_SIGN_IN = "rate_us_sign_in";
    public const string PARAMETER_RATE_US_COUNT = "rate_us_count";
    /// <summary>Int: number of the player's deaths, the base of the death fine.</summary>
    public const string COUNT_DEATH_PLAYER = "count_death_player";
    /// <summary>
    /// The capital S belongs to the key, since C# strings compare case-sensitively by default.
    /// </summary>
    public const string SHOW_WELCOME_SCREEN = "show_welcome_Screen";
    public const string USE_AIMING = "use_aimong";
    public const string USE_SHOT = "use_shot";
    public const string USE_SHELL_CHOISE = "use_shell_choise";
}
