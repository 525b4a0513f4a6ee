using Veldaro.Data;

namespace Veldaro.Animals.Forest.Boar;

/// <summary>The boar: a herd of 5 on one template, one back every 180 s; it charges a frightening player, or a near shot's hunter, 29 in 100 (without a log line); its hits pass the damage gate.</summary>
public static class BoarSpecies
{
    public static readonly SpeciesProfile Profile = new("boar", "Boar")
    {
        CountKey = Global.PARAMETER_BOAR_COUNT_LIVE_BOAR, TimeKey = Global.PARAMETER_BOAR_TIME, SecondKey = Global.PARAMETER_BOAR_COUNT_SECOND,
        ContactThreshold = 70, NearShotThreshold = 70, NearShotLog = "",
        // Medium game: one or two .308 body hits within 150 m; at level 1 the gate asks 500, which a .223 at 150 m and a
        // 12-bore slug at 70 m clear.
        HP = 2500,
    };
}
