using Veldaro.Data;

namespace Veldaro.Animals.Forest.Moose;

/// <summary>The moose: a herd of 5, one back every 180 s; it never charges; its hits pass the damage gate.</summary>
public static class MooseSpecies
{
    public static readonly SpeciesProfile Profile = new("moose", "Moose")
    {
        CountKey = Global.PARAMETER_MOOSE_COUNT_LIVE_MOOSE, TimeKey = Global.PARAMETER_MOOSE_TIME, SecondKey = Global.PARAMETER_MOOSE_COUNT_SECOND,
        ContactThreshold = SpeciesProfile.Never, NearShotThreshold = SpeciesProfile.Never,
        // Big game: two to four body hits of the .338 or the .45 (more of a .308). It lives from level 3 ("Belarus"),
        // where the gate asks a twentieth of an unwounded animal's points.
        HitPoints = (6000, 5000),
    };
}
