using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.UI;
using Veldaro.Hunt;
using Veldaro.Hunt.Hud;

namespace Veldaro.Scenes;

/// <summary>
/// The scene "Loading": a full-screen loading picture, the game's name, a "Loading" caption and the progress bar,
/// driven by <see cref="LoadingScenes"/> with the generated loading pictures. Building it starts making the land of
/// the ground it will open on worker threads (<see cref="GroundPrefetch"/>), so that work runs while the screen shows.
/// </summary>
public static class LoadingScene
{
    /// <summary>What the screen shows round and before the picture.</summary>
    public static readonly Color Background = new(0.05f, 0.06f, 0.05f);

    public static void Build(Scene scene)
    {
        _ = scene;
        GroundPrefetch.Start(NextScene());
        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = eye.AddComponent<Camera>();
        camera.ClearMode = CameraClearMode.SolidColor;
        camera.BackgroundColor = Background;

        var canvas = Ui.Canvas("LoadingCanvas");
        var root = canvas.RectTransform;
        var picture = Ui.Image(Ui.Stretch("Picture", root), Color.White, raycast: false);
        picture.PreserveAspect = false;
        var band = Ui.Rect("Band", root, Ui.Bottom, new Vector2(0f, 70f), new Vector2(4000f, 140f));
        Ui.Image(band, new Color(0f, 0f, 0f, 0.55f), raycast: false);
        Ui.Text(Ui.Rect("Title", root, Ui.Bottom, new Vector2(0f, 100f), new Vector2(900f, 60f)), "Veldaro", 44,
            TextAnchor.MiddleCenter, new Color(0.95f, 0.8f, 0.45f), FontStyle.Bold);
        Ui.Text(Ui.Rect("Caption", root, Ui.Bottom, new Vector2(0f, 62f), new Vector2(900f, 34f)), "Loading", 24);
        var bar = Ui.Slider("Progress", root, 0f, 1f, 0f, handle: false);
        var barRt = (RectTransform)bar.Transform;
        barRt.AnchorMin = barRt.AnchorMax = Ui.Bottom;
        barRt.SizeDelta = new Vector2(720f, 22f);
        barRt.AnchoredPosition = new Vector2(0f, 30f);
        bar.Interactable = false;

        var loading = canvas.GameObject.AddComponent<LoadingScenes>();
        loading.loadingImage = picture;
        loading.progressSlider = bar;
        loading.images = LoadingPictures.All();
    }

    /// <summary>The scene the loading screen will open, as it chooses it: the teaching ground at level 0, else the stored target.</summary>
    private static string NextScene() => PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0) == 0
        ? LoadingScenes.TeachingGround
        : PlayerPrefs.GetString(Global.SCENE_TARGET_NAME, SettingsControllerScript.MenuSceneName);
}
