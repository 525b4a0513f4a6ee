using Veldaro.Data;

namespace Veldaro.Animals.Forest.Calf;

/// <summary>The calf (a young bison): a herd of 5 on one template, one back every 180 s; it never charges; its hits pass the damage gate.</summary>
public static class CalfSpecies
{
    public static readonly SpeciesProfile Profile = new("calf", "Calf")
    {
        CountKey = Global.PARAMETER_CALF_COUNT_LIVE_CALF, TimeKey = Global.PARAMETER_CALF_TIME, SecondKey = Global.PARAMETER_CALF_COUNT_SECOND,
        ContactThreshold = SpeciesProfile.Never, NearShotThreshold = SpeciesProfile.Never,
        // Medium game: two .308 body hits within 150 m.
        HP = 3500,
    };
}
