/*
 * Tests the way from "Start" through "Loading" to the scene that opens: which scene is chosen,
 * which events are sent and in what order, which picture is shown, and which stored values are
 * mended or reset. Simple cases fill the store with HuntHost.With and call BootInto. Cases that
 * need the settings objects load the start scene first, change them, and then run on, since
 * loading reads them afterwards. HeldAtLoading stops the flow on the loading screen by marking the
 * texts as not ready.
 */
using System.Globalization;
using Veldaro.Data;
using Veldaro.Engine.Audio;
using Veldaro.Engine.UI;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Hunt;

/// <summary>
/// Classes in one xunit collection do not run in parallel. That matters here because the tests
/// change static state such as DataServices, AudioListener.Volume and the singleton instances.
/// </summary>
[Collection(DataCollection.Name)]
public class LoadingFlowTests
{
    /// <summary>
    /// A missing level or level 0 opens "Kuwait" whatever the target, and an unknown target opens
    /// "Menu". The map_started event names the stored target rather than the opened scene, with
    /// spaces turned into underscores and "Menu" when none is stored. The funnel event belongs to
    /// level 1.
    /// </summary>
    public static TheoryData<int?, string?, string, string[]> Flows => new()
    {
        // level, stored target, the scene that opens, the events after the money and connectivity events
        { null, null, "Kuwait", ["map_started_Menu"] },
        { 0, "France", "Kuwait", ["map_started_France"] },
        { 1, null, "Menu", ["funnel_Menu", "gun_name_", "binocular_name_", "clothes_name_", "map_started_Menu"] },
        { 2, "Nowhere", "Menu", ["map_started_Nowhere"] },
        { 3, "Two Words", "Two Words", ["gun_name_", "binocular_name_", "clothes_name_", "map_started_Two_Words"] },
        { 1, "France", "France", ["funnel_France", "gun_name_", "binocular_name_", "clothes_name_", "map_started_France"] },
    };

    [Theory, MemberData(nameof(Flows))]
    public void LoadingOpensTheTargetSendsItsEventsAndStoresTheLodgeNext(int? level, string? target, string opened, string[] events)
    {
        using var game = new HuntHost().With(level, target).BootInto(opened, settle: 1);
        Assert.Equal(opened, game.Scene);
        // A new store starts with a sum in the 2000 to 2999 bucket, hence "money_2_3". The whole
        // list is compared, so an extra or misplaced event fails too.
        Assert.Equal(["money_2_3", "inet_on", .. events], game.Events);
        // Loading replaces the target with the lodge once it has used it, so the next pass leads
        // home unless a new target is stored.
        Assert.Equal("Menu", game.Store.GetString(Global.SCENE_TARGET_NAME, ""));
    }

    [Fact]
    public void ASecondPassWithoutANewTargetOpensTheLodge()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        game.Host.Input.Tap("m");
        game.Host.RunUntil(() => game.Scene == "Menu", 10, "the lodge");
    }

    /// <summary>
    /// Each full thousand is a bucket: 1999 gives "1_2" and 2000 gives "2_3". Anything under 1000,
    /// negative sums included, shares "_1", and everything from 9000 up shares "9_".
    /// </summary>
    [Theory]
    [InlineData(-5, "_1")]
    [InlineData(999, "_1")]
    [InlineData(1000, "1_2")]
    [InlineData(1999, "1_2")]
    [InlineData(2000, "2_3")]
    [InlineData(8999, "8_9")]
    [InlineData(9000, "9_")]
    [InlineData(250000, "9_")]
    public void MoneyFallsIntoThousandBuckets(int money, string bucket) => Assert.Equal(bucket, LoadingScenes.MoneyBucket(money));

    /// <summary>
    /// The first two rows sit on either side of a money limit: with the same level and target, 2000
    /// gives picture 6 and 2001 gives picture 10. The others allow a range of pictures.
    /// </summary>
    [Theory]
    [InlineData(2000, 4, "Africa", 6, 6)]
    [InlineData(2001, 4, "Africa", 10, 10)]
    [InlineData(5000, 3, "Africa", 8, 9)]
    [InlineData(5000, 5, "France", 0, 11)]
    public void TheLoadingPictureFollowsMoneyLevelAndTarget(int money, int level, string target, int lowest, int highest)
    {
        using var game = HeldAtLoading(money, level, target);
        var loading = FindOne<LoadingScenes>();
        // IndexOf gives -1 for a sprite that is not in the array, which falls outside every range
        // below.
        int shown = Array.IndexOf(loading.images, loading.loadingImage!.Sprite);
        Assert.InRange(shown, lowest, highest);
        Assert.True(loading.images.Length >= 11);
    }

    [Fact]
    public void LoadingWaitsForTheTextsWithoutALimitThenGoesOn()
    {
        using var game = HeldAtLoading(2000, 2, "France");
        // 600 frames are ten seconds at the host's 60 frames a second, twice the limit given to
        // the run once the texts are ready.
        game.Host.RunFrames(600);
        Assert.Equal("Loading", game.Scene);
        LocalizationManager.instance!.isReady = true;
        game.Host.RunUntil(() => game.Scene == "France", 5, "the ground");
    }

    [Fact]
    public void LoadingGoesOnWhenNoLanguageFileCanBeRead()
    {
        using var game = new HuntHost().With(2, "France");
        // Replaced before the boot, because the language files are read during it. Returning null
        // for every file must still end with isReady set, or loading would wait for good.
        DataServices.ReadShippedFile = _ => null;
        game.BootInto("France", settle: 1);
        Assert.True(LocalizationManager.instance!.isReady);
    }

    [Fact]
    public void TheVolumeEventIsInvariantAndTheStoredVolumeIsClamped()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes 0.25 as "0,25", so an event formatted with the current culture would fail
        // the check.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            using var game = new HuntHost().With(2, "France");
            game.Store.SetFloat(Global.PARAMETER_VOLUME, 0.25f);
            game.BootInto("France", settle: 1);
            Assert.Contains("volume_0.25", game.Events);
            Assert.Equal(0.25f, AudioListener.Volume, 3);
        }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    /// <summary>
    /// Finite values go to the nearer end of the range, while NaN and infinity become full volume.
    /// NaN needs its own row because it fails every comparison and slips through a plain clamp.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-2f, 0f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void AStoredVolumeOutsideZeroToOneOrNotFiniteIsMended(float stored, float applied)
    {
        using var game = new HuntHost().With(2, "France");
        game.Store.SetFloat(Global.PARAMETER_VOLUME, stored);
        game.BootInto("France", settle: 1);
        Assert.Equal(applied, AudioListener.Volume, 3);
        // The event reports the mended volume, not the stored one: 1.5 is logged as "volume_1".
        Assert.Contains("volume_" + applied.ToString(CultureInfo.InvariantCulture), game.Events);
    }

    /// <summary>
    /// The last part of the event is not the raw health: 300 is reported as 1.
    /// </summary>
    [Theory]
    [InlineData(0, "dog_retriver_0")]
    [InlineData(300, "dog_retriver_1")]
    public void ABoughtDogIsReportedWithItsHealth(int health, string expected)
    {
        using var game = new HuntHost().With(2, "Nowhere");
        game.Host.LoadScene(StartScene.SceneName);
        var dog = SettingsControllerScript.instance!.dogItem!;
        dog.SetBuy(true);
        dog.MinusHP(dog.GetHP() - health, 0);
        // Changing the target here still works because loading reads it after the start scene, by
        // which time the dog has been bought and its health set.
        game.Store.SetString(Global.SCENE_TARGET_NAME, "France");
        game.Host.RunUntil(() => game.Scene == "France", 10);
        Assert.Contains(expected, game.Events);
    }

    [Fact]
    public void NoiseFactorsStartNeutralAfterLoading()
    {
        using var game = new HuntHost().With(2, "France");
        game.Host.LoadScene(StartScene.SceneName);
        var settings = SettingsControllerScript.instance!;
        // Values other than 1 are set on purpose, so the final check shows that loading resets
        // them and not merely that they began neutral.
        settings.walkKoeff = Config.RUN_SPHERE;
        settings.sitKoeff = Config.SIT_SPHERE;
        settings.PlayerKoefAfterShot = 2;
        game.Host.RunUntil(() => game.Scene == "France", 10);
        Assert.Equal((1f, 1f, 1), (settings.walkKoeff, settings.sitKoeff, settings.PlayerKoefAfterShot));
    }

    /// <summary>Boots into "Loading" with the texts not ready, so the loading screen stays.</summary>
    private static HuntHost HeldAtLoading(int money, int level, string target)
    {
        var game = new HuntHost().With(level, target);
        game.Store.SetInt(ScoreManager.SCORE_RECEIVED_KEY, money);
        game.Host.LoadScene(StartScene.SceneName);
        // Has to come after the start scene has loaded, which provides the instance, and before
        // the loading screen checks the flag.
        LocalizationManager.instance!.isReady = false;
        game.Host.RunFrames(3);
        // Fails early if the flow was not held, so callers can rely on the loading screen being
        // active. They also dispose the returned game.
        Assert.Equal("Loading", game.Scene);
        return game;
    }

    private static T FindOne<T>() where T : class => Veldaro.Engine.Core.EngineObject.FindObjectOfType<T>()!;
}
