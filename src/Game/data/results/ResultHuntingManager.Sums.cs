namespace Veldaro.Data;

public partial class ResultHuntingManager
{
    public int coinAll, coinGet, coinLost, expGet;
    public int coinAll_thisGame, coinGet_thisGame, coinLost_thisGame, expGet_thisGame;

    /// <summary>Coins of the animals taken: Σ (value / delitelScore) × takes.</summary>
    public int GetCoinGet() => coinGet = Sum(c => c.Take, delitelScore);
    /// <summary>Coins of the animals killed: Σ (value / delitelScore) × kills.</summary>
    public int GetCoinAll() => coinAll = Sum(c => c.All, delitelScore);
    /// <summary>Coins of the animals killed and not taken.</summary>
    public int GetCoinLost() => coinLost = GetCoinAll() - GetCoinGet();
    /// <summary>Experience of the kills: Σ value × kills, no divisor.</summary>
    public int GetExp() => expGet = Sum(c => c.All, 1);

    public int GetCoinGet_thisGame() => coinGet_thisGame = Sum(c => c.TakeThisGame, delitelScore);
    public int GetCoinAll_thisGame() => coinAll_thisGame = Sum(c => c.AllThisGame, delitelScore);
    public int GetCoinLost_thisGame() => coinLost_thisGame = GetCoinAll_thisGame() - GetCoinGet_thisGame();
    public int GetExp_thisGame() => expGet_thisGame = Sum(c => c.AllThisGame, 1);

    /// <summary>Integer sum over the 32 species in their summing order; big-five counters and fines do not enter.</summary>
    private int Sum(Func<ResultFields.Counters, System.Reflection.FieldInfo> counter, int divisor)
    {
        CheckResultHunting();
        int sum = 0;
        foreach (var key in ResultSpecies.SumOrder)
            sum += Expirience.experience[key] / divisor * ResultFields.Get(resultHunting!, counter(ResultFields.Species[key]));
        return sum;
    }
}
