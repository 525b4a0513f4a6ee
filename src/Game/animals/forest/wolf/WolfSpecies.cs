using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Forest.Wolf;

/// <summary>
/// The wolf: a herd of 5, one back every 180 s; it charges a frightening player, or a near shot's hunter, 69 in 100,
/// and a wounding hit's hunter as often (never after a bow's hit); every hit subtracts. Three builds walk differently:
/// the black (<see cref="Black"/>: 1.7 m/s walking, 10 running, 5 in sharp turns; howls silently and searches
/// standing), the gray (<see cref="Gray"/>, 1.3, 15 and 12 m/s) and the white (<see cref="White"/>, as the black's
/// speeds), both howling aloud and searching on the move.
/// </summary>
public static class WolfSpecies
{
    /// <summary>The species, with the gray wolf's walk.</summary>
    public static readonly SpeciesProfile Profile = new("wolf", "Wolf")
    {
        CountKey = Global.PARAMETER_WOLF_COUNT_LIVE_WOLF, TimeKey = Global.PARAMETER_WOLF_TIME, SecondKey = Global.PARAMETER_WOLF_COUNT_SECOND,
        ContactThreshold = 30, NearShotThreshold = 30, HitThreshold = 30,
        DamageGate = false,
        Movers = [typeof(WolfGrayMoveScript), typeof(WolfBlackMoveScript)],
        SpeedEnabled = 1.5f, SpeedWalk = 1.3f, SpeedRun = 15f, SpeedRunRotate = 12f,
        SleepSeconds = 17f, WakeSeconds = 1f,
        Lying = (new(0f, 0.2f, 0.1f), new(0.4f, 0.4f, 1f)), Standing = (new(0f, 0.4f, 0.2f), new(0.3f, 0.85f, 0.7f)),
        // Falls to a single .308 body hit, two of a .223.
        HitPoints = (1800, 1500),
        Figure = WolfFigure.Design,
        Voice = new SpeciesVoice((AnimalVoice.Howl, 71), 93, (AnimalVoice.Bark, 74)),
    };

    public static SpeciesProfile Gray => Profile;
    public static readonly SpeciesProfile Black = Profile with { SpeedWalk = 1.7f, SpeedRun = 10f, SpeedRunRotate = 5f, WakeSeconds = 3.4f };
    public static readonly SpeciesProfile White = Black with
    {
        Lying = (new(0.3f, 0.2f, 0.15f), new(0.6f, 0.4f, 1f)), Standing = (new(0f, 0.55f, 0.15f), new(0.2f, 1.1f, 1f)),
    };

    /// <summary>Every pause holds 17 s, but the loud howl 7 s; a gray or white wolf searches at 2 m/s.</summary>
    public const float PauseSeconds = 17f, LoudHowlSeconds = 7f, SearchSpeed = 2f;
}
