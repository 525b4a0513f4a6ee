/*
 * Pins the constants of Global that saved data and other code depend on. The strings are compared
 * with literals, odd spellings included, because a corrected spelling would look up a different
 * key and miss what was stored under the old one.
 */
using Veldaro.Data;

namespace Veldaro.Game.Tests.Data;

public class GlobalTests
{
    [Theory]
    [InlineData(Global.PARAMETER_PLATE_COUNT_SECOND, "palte_second")]
    [InlineData(Global.PARAMETER_PLAYER_KILL_HIPPOPOTAMUS, "hippopotamis_1")]
    [InlineData(Global.SCENE_BUY_TIME, "scene_uy_time")]
    [InlineData(Global.PARAMETER_SNARBIILL_COUNT_LIVE_BIRD, "Snarbill_countBird")]
    [InlineData(Global.PARAMETER_SNARBIILL_TIME, "Snarbill_time")]
    [InlineData(Global.PARAMETER_SNARBIILL_COUNT_SECOND, "Snarbill_second")]
    [InlineData(Global.PARAMETER_TARGET_BOAR_COUNT_LIVE_BIRD, "target_boar_countBird")]
    [InlineData(Global.PARAMETER_BUFFALO_COUNT_SECOND, "buffalo_second")]
    [InlineData(Global.PARAMETER_USED_BINOCULAR, "used_bunocular")]
    [InlineData(Global.PARAMETER_CAMERA_SENSITIVITY, "cameraSensetivity")]
    [InlineData(Global.PARAMETER_MOUSE_LENGTH, "mouseLenght")]
    [InlineData(Global.SHOW_WELCOME_SCREEN, "show_welcome_Screen")]
    [InlineData(Global.USE_AIMING, "use_aimong")]
    [InlineData(Global.PARAMETER_HELPER_DONE, "F1_helper_shown")]
    public void KeysKeepTheirStoredSpelling(string constant, string stored) => Assert.Equal(stored, constant);

    [Fact]
    public void ScreenIdentifiersAreMenuZeroAndGameOne()
    {
        Assert.Equal(0, Global.SCREEN_MENU);
        Assert.Equal(1, Global.SCREEN_GAME);
    }

    [Fact]
    public void HerdStemsAreLowerCaseButTheSnarbill()
    {
        // Reflection collects the herd constants by field name, so a new one joins these checks by
        // itself and must also raise the count below.
        var stems = typeof(Global).GetFields()
            .Where(f => f.Name.Contains("_COUNT_LIVE_", StringComparison.Ordinal))
            .Select(f => (string)f.GetValue(null)!)
            .ToList();
        Assert.Equal(34, stems.Count);
        Assert.All(stems, s => Assert.EndsWith("_countBird", s));
        // Removing the ending leaves the stem, as "target_boar" from "target_boar_countBird". The
        // check above has already made sure the ending is there.
        var words = stems.Select(s => s[..^"_countBird".Length]).ToList();
        // Only stems that change when lowered pass the filter, so a second one with a capital
        // would fail.
        Assert.Equal(["Snarbill"], words.Where(w => w != w.ToLowerInvariant()));
    }

    /// <summary>
    /// PARAMETER_START must change together with the default version of the platform services.
    /// </summary>
    [Fact]
    public void StartFlagIsTheApplicationVersion()
        => Assert.Equal(new Veldaro.Engine.Platform.PlatformServices().Version, Global.PARAMETER_START);
}
