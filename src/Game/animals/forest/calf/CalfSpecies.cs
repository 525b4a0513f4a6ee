using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Forest.Calf;

/// <summary>
/// The calf (a young bison): a herd of 5 on one template, one back every 180 s; it never charges; its hits pass the
/// damage gate and a wound marks it. It walks 1.5 m/s, runs 10, 7 in sharp turns, and pauses to sleep (9.25 s) or
/// search (16.5 s).
/// </summary>
public static class CalfSpecies
{
    public static readonly SpeciesProfile Profile = new("calf", "Calf")
    {
        CountKey = Global.PARAMETER_CALF_COUNT_LIVE_CALF, TimeKey = Global.PARAMETER_CALF_TIME, SecondKey = Global.PARAMETER_CALF_COUNT_SECOND,
        ContactThreshold = SpeciesProfile.Never, NearShotThreshold = SpeciesProfile.Never, HitThreshold = SpeciesProfile.Never,
        Movers = [typeof(CalfMoveScript)],
        IsKillPlayer = false, IsFrozen = false,
        // Medium game: two .308 body hits within 150 m.
        HP = 3500,
        Figure = CalfFigure.Design,
        Voice = new SpeciesVoice((AnimalVoice.Bleat, 41), 63, (AnimalVoice.Bellow, 44)),
    };

    public static readonly ShyBuild Build = new(1.5f, 10f, 7f, 0.8f, 1.2f, "runStart", "search", "die",
        AfterSleep: 12, AfterSearch: 17, WhenDead: 3, WakeSeconds: 1.1f,
        Lying: (new Vector3(0.05f, 0.15f, 0f), new Vector3(0.2f, 0.3f, 0.6f)),
        Standing: (new Vector3(0f, 0.32f, 0f), new Vector3(0.2f, 0.65f, 0.6f)),
        Running: (new Vector3(0f, 0.33f, 0f), new Vector3(0.2f, 0.65f, 0.6f)));

    public const float SearchSeconds = 16.5f;
}
