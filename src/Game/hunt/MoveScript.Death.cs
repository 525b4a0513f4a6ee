using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Storage;

namespace Veldaro.Hunt;

public partial class MoveScript
{
    /// <summary>Where the body is put at the end of a death, just before the lodge is loaded.</summary>
    public static readonly Vector3 DeathPosition = new(155f, 29.05f, 545.8f);

    /// <summary>
    /// The hunter is killed (by an animal's contact or an overturned vehicle): the weapon is hidden, the fine is booked
    /// and the screen fades to black, which ends in <see cref="Death"/>. A death already under way makes this do nothing.
    /// </summary>
    public void Fade()
    {
        if (isDead) return;
        WeaponHolder()?.SetActive(false);
        isDead = true;
        DeathPenalty();
        screenFader?.FadeMe();
    }

    /// <summary>The death is noted for the hunt's result, and the n-th death of the game's life costs 10 × n.</summary>
    public void DeathPenalty()
    {
        GetComponent<ShotController>()?.SetPlayerDeath();
        int count = PlayerPrefs.GetInt(Global.COUNT_DEATH_PLAYER, 0) + 1;
        PlayerPrefs.SetInt(Global.COUNT_DEATH_PLAYER, count);
        ScoreManager.instance?.AddScoreSpend(10 * count);
    }

    /// <summary>The end of the fade: the body is restored and the hunt ends through "Loading" in the lodge.</summary>
    public void Death()
    {
        WeaponHolder()?.SetActive(true);
        if (weaponScopedController != null && weaponScopedController.isScoped) weaponScopedController.Scoped();
        Transform.Position = DeathPosition;
        if (m_CharacterController != null) m_CharacterController.Height = StandingHeight;
        screenFader?.FadeMeClear();
        if (!IsMissing(boarSpawnScript)) boarSpawnScript!.Restore();
        isDead = false;
        Analytics.SendMessagePlayerDead();
        PlayerPrefs.SetString(Global.SCENE_TARGET_NAME, SettingsControllerScript.MenuSceneName);
        SceneManager.LoadSceneAsync(LoadingScenes.SceneName);
    }

    /// <summary>The weapon holder: the first child of the camera (the body's first child).</summary>
    private GameObject? WeaponHolder()
    {
        if (Transform.ChildCount == 0) return null;
        var camera = Transform.GetChild(0);
        return camera.ChildCount > 0 ? camera.GetChild(0).GameObject : null;
    }
}
