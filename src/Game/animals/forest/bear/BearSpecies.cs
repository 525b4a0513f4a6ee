using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Forest.Bear;

/// <summary>
/// The bear: a herd of 5, one back every 180 s; it charges a frightening player, a near shot's hunter and a wounding
/// hit's hunter 94 in 100 (never after a bow's hit); its hits pass the damage gate; the first kill sets its flag. Two
/// builds: the grizzly (B, <see cref="Grizli"/>: 1.7 m/s walking, 14 running, 7 in sharp turns, wakes in 3.4 s) and
/// the gray bear (<see cref="Gray"/>: 9 in sharp turns, wakes in 2 s). Both eat, idle, sleep or prowl at 4 m/s.
/// </summary>
public static class BearSpecies
{
    public static readonly SpeciesProfile Profile = new("bear", "Bear")
    {
        CountKey = Global.PARAMETER_BEAR_COUNT_LIVE_BEAR, TimeKey = Global.PARAMETER_BEAR_TIME, SecondKey = Global.PARAMETER_BEAR_COUNT_SECOND,
        FirstKillKey = Global.PARAMETER_PLAYER_KILL_BEAR,
        ContactThreshold = 5, NearShotThreshold = 5, HitThreshold = 5,
        Movers = [typeof(BearGrizliMoveScript), typeof(BearGrayMoveScript)],
        SpeedEnabled = 1.5f, SpeedWalk = 1.7f, SpeedRun = 14f, SpeedRunRotate = 7f,
        EatSeconds = 17f, IdleSeconds = 17f, SleepSeconds = 17f, WakeSeconds = 3.4f,
        Lying = (new(0f, 0.4f, 0.5f), new(1f, 0.8f, 1f)), Standing = (new(0f, 0.65f, 0.2f), new(0.5f, 1.25f, 1.3f)),
        // Big game: two to four body hits of the .338 or the .45. It lives from level 5 ("Russia"), where the gate asks a
        // fiftieth of an unwounded animal's points.
        HitPoints = (8000, 6500),
        Figure = BearFigure.Design,
        Voice = new SpeciesVoice((AnimalVoice.Grunt, 51), 73, (AnimalVoice.Roar, 54)),
    };

    public static SpeciesProfile Grizli => Profile;
    public static readonly SpeciesProfile Gray = Profile with
    {
        SpeedRunRotate = 9f, WakeSeconds = 2f,
        Standing = (new(0f, 0.6f, 0.2f), new(0.6f, 1.15f, 1.2f)),
    };

    /// <summary>The prowl's speed; every pause adds 20 s before the next, 25 for a dead record.</summary>
    public const float SearchSpeed = 4f;
    public const int AfterPause = 20, WhenDead = 25;
}
