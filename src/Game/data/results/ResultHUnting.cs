namespace Veldaro.Data;

/// <summary>
/// The hunt result record: kills and takes per species, big-five trophies and unpaid wound fines, for the whole
/// career and for this hunt, and whether the player died in this hunt. Stored as JSON: the field names and their
/// order are a contract with stored progress (the wildebeest is spelt "Wildebeast" here). A new record is all 0.
/// </summary>
[Serializable]
public class ResultHUnting
{
    // Lifetime: kills and takes per species.
    public int countBoarAll, countBoarTake;
    public int countHareAll, countHareTake;
    public int countSnarbillAll, countSnarbillTake;
    public int countDuckAll, countDuckTake;
    public int countGooseAll, countGooseTake;
    public int countFoxAll, countFoxTake;
    public int countCalfAll, countCalfTake;
    public int countMooseAll, countMooseTake;
    public int countBearAll, countBearTake;
    public int countDeerAll, countDeerTake;
    public int countWolfAll, countWolfTake;
    public int countPheasantAll, countPheasantTake;
    public int countPartridgeAll, countPartridgeTake;
    public int countPigeonAll, countPigeonTake;
    public int countGrouseAll, countGrouseTake;
    public int countTeterevAll, countTeterevTake;
    public int countCapercaillieAll, countCapercaillieTake;
    public int countTurkeyAll, countTurkeyTake;
    public int countCrocodileAll, countCrocodileTake;
    public int countBuffaloAll, countBuffaloTake;
    public int countElephantAll, countElephantTake;
    public int countGazelleAll, countGazelleTake;
    public int countGepardAll, countGepardTake;
    public int countGiraffeAll, countGiraffeTake;
    public int countHippopotamusAll, countHippopotamusTake;
    public int countHyenaAll, countHyenaTake;
    public int countLeopardAll, countLeopardTake;
    public int countLionAll, countLionTake;
    public int countRhinoAll, countRhinoTake;
    public int countWarthogAll, countWarthogTake;
    public int countWildebeastAll, countWildebeastTake;
    public int countZebraAll, countZebraTake;

    // Lifetime big-five trophies and wound fines not paid back.
    public int countBig5BuffaloAll, countBig5ElephantAll, countBig5LeopardAll, countBig5RhinoAll, countBig5LionAll;
    public int countWounded;

    // This hunt: cleared by clearResultThisGame once the result screen has shown them.
    public int countBoarAll_thisGame, countBoarTake_thisGame;
    public int countHareAll_thisGame, countHareTake_thisGame;
    public int countSnarbillAll_thisGame, countSnarbillTake_thisGame;
    public int countDuckAll_thisGame, countDuckTake_thisGame;
    public int countGooseAll_thisGame, countGooseTake_thisGame;
    public int countFoxAll_thisGame, countFoxTake_thisGame;
    public int countCalfAll_thisGame, countCalfTake_thisGame;
    public int countMooseAll_thisGame, countMooseTake_thisGame;
    public int countBearAll_thisGame, countBearTake_thisGame;
    public int countDeerAll_thisGame, countDeerTake_thisGame;
    public int countWolfAll_thisGame, countWolfTake_thisGame;
    public int countPheasantAll_thisGame, countPheasantTake_thisGame;
    public int countPartridgeAll_thisGame, countPartridgeTake_thisGame;
    public int countPigeonAll_thisGame, countPigeonTake_thisGame;
    public int countGrouseAll_thisGame, countGrouseTake_thisGame;
    public int countTeterevAll_thisGame, countTeterevTake_thisGame;
    public int countCapercaillieAll_thisGame, countCapercaillieTake_thisGame;
    public int countTurkeyAll_thisGame, countTurkeyTake_thisGame;
    public int countCrocodileAll_thisGame, countCrocodileTake_thisGame;
    public int countBuffaloAll_thisGame, countBuffaloTake_thisGame;
    public int countElephantAll_thisGame, countElephantTake_thisGame;
    public int countGazelleAll_thisGame, countGazelleTake_thisGame;
    public int countGepardAll_thisGame, countGepardTake_thisGame;
    public int countGiraffeAll_thisGame, countGiraffeTake_thisGame;
    public int countHippopotamusAll_thisGame, countHippopotamusTake_thisGame;
    public int countHyenaAll_thisGame, countHyenaTake_thisGame;
    public int countLeopardAll_thisGame, countLeopardTake_thisGame;
    public int countLionAll_thisGame, countLionTake_thisGame;
    public int countRhinoAll_thisGame, countRhinoTake_thisGame;
    public int countWarthogAll_thisGame, countWarthogTake_thisGame;
    public int countWildebeastAll_thisGame, countWildebeastTake_thisGame;
    public int countZebraAll_thisGame, countZebraTake_thisGame;

    public int countBig5Buffalo_thisGame, countBig5Elephant_thisGame, countBig5Leopard_thisGame, countBig5Rhino_thisGame, countBig5Lion_thisGame;
    public int countWounded_thisGame;
    public bool isDead;

    /// <summary>Sets every this-hunt counter to 0 and <see cref="isDead"/> to false; the lifetime fields stay.</summary>
    public void clearResultThisGame() => ResultFields.ClearThisGame(this);
}
