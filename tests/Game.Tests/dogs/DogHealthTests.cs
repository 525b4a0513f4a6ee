/*
 * Checks how a dog loses health to time in the field and to shots, and when its health bar
 * follows. Retriever builds the dog and bar, then the tests move time by calling SetTime
 * themselves. Health starts at 300 and each drain takes 5.
 */
using Veldaro.Data;
using Veldaro.Dogs;
using Veldaro.Dogs.Templates;
using Veldaro.Engine.Core;
using Veldaro.Engine.Platform;
using Veldaro.Engine.UI;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Dogs;

[Collection(DataCollection.Name)]
public class DogHealthTests
{
    /// <summary>
    /// Time of the first tick in the drain cases; the ticks in the rows are seconds added to it.
    /// </summary>
    private const long T = 1_800_000_000;

    /// <summary>A bought, equipped retriever from its template on an empty scene with the game's singletons (no driver
    /// ticks it: the test gives the clock itself), and a health bar at "interface/Dog/hp".</summary>
    private static (DataHost Host, Dog Dog, Slider Bar) Retriever()
    {
        var host = new DataHost();
        host.Store.SetInt("buy_retriver", 1);
        host.Store.SetString(Global.DOG_NAME, Retriver.name);
        host.Boot();
        // The bar is in place before the dog is created and its first frame runs, so the dog can
        // find it by path.
        var ui = new GameObject("interface");
        var panel = new GameObject("Dog");
        panel.Transform.SetParent(ui.Transform, false);
        var bar = new GameObject("hp");
        bar.Transform.SetParent(panel.Transform, false);
        var slider = bar.AddComponent<Slider>();
        DogTemplates.Register(host.World.Resources);
        var dog = Resources.Load<Prefab>(DogTemplates.Path + Retriver.name)!.Instantiate();
        host.Host.RunFrames(1);
        return (host, dog.GetComponent<Dog>()!, slider);
    }

    /// <summary>
    /// The first tick costs 5, then each tick exactly on a minute costs 5. So "0,1,59,60" gives 300
    /// - 5 - 5 = 290, a minute jumped over (59 to 61) is not made up, and a repeated 120 drains
    /// twice: 300 - 4 × 5 = 280.
    /// </summary>
    [Theory]
    [InlineData("0", 295)]
    [InlineData("0,1,59,60", 290)]
    [InlineData("0,59,61,119,121", 295)]
    [InlineData("0,60,120,120", 280)]
    public void TheFieldDrainFallsOnTheFirstTickAndOnExactWholeMinutesAfterIt(string ticks, int health)
    {
        var (host, dog, bar) = Retriever();
        using var _ = host;
        foreach (var t in ticks.Split(',')) dog.SetTime(T + long.Parse(t));
        Assert.Equal(health, dog.dog!.GetHP());
        Assert.Equal(T, dog.deltaSecond);
        Assert.Equal(health / 300f, bar.Value, 4);
    }

    [Fact]
    public void AShotTakesItsEnergyWithoutTheFractionAndTheBarShowsItAtTheNextTick()
    {
        var (host, dog, bar) = Retriever();
        using var _ = host;
        dog.SetTime(T + 1);
        dog.GetDamage(35.9f);
        Assert.Equal(300 - 5 - 35, dog.dog!.GetHP());
        Assert.Equal(295 / 300f, bar.Value, 4);
        Assert.Equal((T + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), host.Store.GetString("dog_time_retriver"));
        // T + 2 is no whole minute after the first tick, so health stays at 260 and only the bar
        // catches up.
        dog.SetTime(T + 2);
        Assert.Equal(260 / 300f, bar.Value, 4);
    }

    /// <summary>
    /// The fraction is cut, not rounded; negative and NaN energies give 0, and 3e9, too large for
    /// an int, stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(35.9f, 35)]
    [InlineData(0.99f, 0)]
    [InlineData(-5f, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(3e9f, int.MaxValue)]
    public void AHitsDamageIsItsWholeEnergyAndNeverHealsOrWraps(float energy, int damage) => Assert.Equal(damage, Dog.Damage(energy));
}
