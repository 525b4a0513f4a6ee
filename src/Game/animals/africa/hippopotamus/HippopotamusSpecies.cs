using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Hippopotamus;

/// <summary>The hippopotamus: charges 44 in 100 on contact or a near shot, 74 in 100 when it survives a firearm hit.</summary>
public static class HippopotamusSpecies
{
    public static readonly SpeciesProfile Profile = new("hippopotamus", "Hippopotamus")
    {
        CountKey = Global.PARAMETER_HIPPOPOTAMUS_COUNT_LIVE_HIPPOPOTAMUS, TimeKey = Global.PARAMETER_HIPPOPOTAMUS_TIME,
        SecondKey = Global.PARAMETER_HIPPOPOTAMUS_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_HIPPOPOTAMUS,
        ContactThreshold = 55, NearShotThreshold = 55, HitThreshold = 25,
        Movers = [typeof(HippopotamusMoveScript)],
        // Between the plains game and the big five: as heavy as the buffalo, two to three body hits of the .45.
        HitPoints = (12000, 10000),
        Figure = HippopotamusFigure.Design, Voice = SpeciesVoice.Of(AnimalVoice.Bellow, 7),
    };
}
