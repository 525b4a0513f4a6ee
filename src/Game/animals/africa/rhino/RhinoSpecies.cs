using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Rhino;

/// <summary>Dangerous game: charges 94 in 100 on every fright; idles 10 s with its own sound.</summary>
public static class RhinoSpecies
{
    public static readonly SpeciesProfile Profile = new("rhino", "Rhino")
    {
        CountKey = Global.PARAMETER_RHINO_COUNT_LIVE_RHINO, TimeKey = Global.PARAMETER_RHINO_TIME,
        SecondKey = Global.PARAMETER_RHINO_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_RHINO,
        ContactThreshold = 5, NearShotThreshold = 5, IdleSeconds = 10f, IdleSound = true, BigFive = true,
        Movers = [typeof(RhinoMoveScript)],
        // Big five: two to three body hits of the .45; a head shot from a .308 or heavier (no game for a .223).
        HitPoints = (14000, 12000),
        Figure = RhinoFigure.Design, Voice = SpeciesVoice.Of(AnimalVoice.Grunt, 5),
    };
}
