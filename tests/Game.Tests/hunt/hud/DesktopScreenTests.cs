/*
 * Boots a hunt through HuntHost, or the teaching ground through GroundHost, runs a few frames and
 * then reads the live UI objects for place, visibility and text. HuntHost is a desktop unless told
 * desktop: false, and the same layout also reacts to the platform feature being added or removed
 * while the game runs. The geometric tests turn controls into screen rectangles and compare them
 * with Inside and Overlap. Canvas looks the HUD up by name, so a scene must be booted before it is
 * called.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.UI;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Scenes;
using Veldaro.Hunt;
using Veldaro.Hunt.Hud;
using Veldaro.Hunt.Walkers;
using Rect = Veldaro.Engine.UI.Rect;

namespace Veldaro.Game.Tests.Hunt.Hud;

/// <summary>The hunt's interface on a desktop screen (the feature reported) and on a touch screen.</summary>
[Collection(DataCollection.Name)]
public class DesktopScreenTests
{
    /// <summary>
    /// Each name serves twice: as a child of the game interface and as an index into
    /// DesktopLayout.Keys. A name added here must exist in both, or the desktop test fails on the
    /// lookup.
    /// </summary>
    private static readonly string[] Buttons = ["Exit", "Settings", "Aim", "Shoot", "SitDown", "Decoy", GooseController.BinocularsName, "Shells"];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheDesktopShowsNoPadAndItsButtonsApartInsideTheScreenWithTheirKeys(int width, int height)
    {
        using var game = new HuntHost();
        game.World.ScreenWidth = width;
        game.World.ScreenHeight = height;
        game.With(2, "Lake").BootInto("Lake");
        // Comes before the frames because the loop below requires each name in Buttons, the goose
        // controller's binoculars among them, to be active in the hierarchy.
        game.Body.ActivateGooseSpawnControll(true);
        game.Host.RunFrames(2);

        foreach (var pad in new[] { "CameraJoystick", "MoveJoystick" })
        {
            // The pads stay in the canvas on a desktop. What must go is their effect: the pad's
            // image may not catch the pointer and the knob's image may not draw.
            var rt = Canvas().Find(pad)!;
            Assert.False(rt.GetComponent<Image>()!.RaycastTarget, pad);
            Assert.False(rt.GetChild(0).GetComponent<Image>()!.Enabled, pad + " knob");
        }
        var screen = new Rect(0f, 0f, width, height);
        var placed = new List<(string Name, Rect Area)>();
        foreach (var name in Buttons)
        {
            var button = game.Driver.interfaceGame!.Transform.Find(name)!;
            Assert.True(button.GameObject.ActiveInHierarchy, name);
            var key = button.Find(DesktopScreen.KeyLabelName)!;
            Assert.True(key.GameObject.ActiveSelf, name + " key");
            Assert.Equal(DesktopLayout.Keys[name], key.Find("Label")!.GameObject.GetComponent<Text>()!.Content);
            var area = ((RectTransform)button).GetScreenRect();
            Assert.True(Inside(screen, area) && Inside(screen, ((RectTransform)key).GetScreenRect()), $"{name} at {area} is off the screen");
            // Ties the button height to the screen instead of to fixed pixels: 36 to 72 at a
            // height of 720, and 54 to 108 at 1080.
            Assert.InRange(area.Height, 0.05f * height, 0.1f * height);
            placed.Add((name, area));
        }
        // These two join only the overlap check. They have no key label to compare, and their
        // visibility is not asked for here.
        foreach (var name in new[] { "Zoom", "Belt" })
            placed.Add((name, ((RectTransform)game.Driver.interfaceGame!.Transform.Find(name)!).GetScreenRect()));
        foreach (var name in new[] { HuntProgress.BarName, HuntProgress.MoneyName, "MiniMap" })
        {
            var area = ((RectTransform)Canvas().Find(name)!).GetScreenRect();
            Assert.True(Inside(screen, area), $"{name} at {area} is off the screen");
            placed.Add((name, area));
        }
        // Starting j at i + 1 compares each pair once and never a control with itself. Eight
        // buttons, two extra controls and three canvas items make 13 rectangles and 78 pairs.
        for (int i = 0; i < placed.Count; i++)
            for (int j = i + 1; j < placed.Count; j++)
                Assert.False(Overlap(placed[i].Area, placed[j].Area), $"{placed[i].Name} {placed[i].Area} overlaps {placed[j].Name} {placed[j].Area}");
    }

    [Fact]
    public void NoButtonCoversATeachingBoardSeenFromTheStart()
    {
        using var game = new GroundHost(level: 0).Visit("Kuwait");
        // The welcome screen is put away first and three frames follow, so the buttons are
        // measured as they stand during play.
        Canvas().GetComponent<MenuJoysticScript>()!.HideWelcomeScreen();
        game.Host.RunFrames(3);
        var camera = Veldaro.Engine.Rendering.Camera.Main!;
        // Inactive buttons cannot cover anything and are left out. ToList measures the rectangles
        // once, before the boards are walked.
        var buttons = Buttons.Select(n => Canvas().Find("InterfaceGame/" + n)!)
            .Where(b => b.GameObject.ActiveInHierarchy).Select(b => (b.GameObject.Name, Area: ((RectTransform)b).GetScreenRect())).ToList();
        int seen = 0;
        foreach (var board in EngineObject.FindObjectsOfType<LookAtPersonage>())
        {
            var face = board.Transform.Find("face")!;
            // The face is treated as a unit square around its own origin. All four corners are
            // projected, because in perspective or at a slant two opposite corners would not bound
            // its outline on the screen.
            var corners = new[] { new Vector3(-0.5f, -0.5f, 0f), new Vector3(0.5f, 0.5f, 0f), new Vector3(-0.5f, 0.5f, 0f), new Vector3(0.5f, -0.5f, 0f) }
                .Select(c => camera.WorldToScreenPoint(face.TransformPoint(c))).ToList();
            // A corner at or behind the camera's plane has no usable screen position, so one such
            // corner rules the whole board out.
            if (corners.Any(c => c.Z <= 0f)) continue;
            var area = Rect.MinMax(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
            // Boards wholly outside a 1280 by 720 view are skipped and do not count as seen.
            if (!Overlap(area, new Rect(0f, 0f, 1280f, 720f))) continue;
            seen++;
            foreach (var (name, button) in buttons) Assert.False(Overlap(button, area), $"{name} covers a board at {area}");
        }
        // Keeps the test from passing emptily: if the start view or the boards moved so that fewer
        // than three were in view, the loop above would prove little.
        Assert.True(seen >= 3, $"only {seen} boards in view");
    }

    [Fact]
    public void ATouchScreenKeepsThePadsAndShowsNoKeys()
    {
        using var game = new HuntHost(desktop: false).With(2, "France").BootInto("France");
        Assert.True(Canvas().Find("MoveJoystick")!.GetChild(0).GetComponent<Image>()!.Enabled);
        Assert.True(Canvas().Find("CameraJoystick")!.GetComponent<Image>()!.RaycastTarget);
        var exit = game.Driver.interfaceGame!.Transform.Find("Exit")!;
        // The key label exists on a touch screen too and is only inactive, so Find still returns
        // it.
        Assert.False(exit.Find(DesktopScreen.KeyLabelName)!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, "W A S D", "mouse")]
    [InlineData(false, "left pad", "right pad")]
    public void TheWelcomeSpeaksOfTheKeysOnTheDesktopAndOfThePadsOnATouchScreen(bool desktop, string walk, string look)
    {
        using var game = new HuntHost(desktop).With(0).BootInto("Kuwait");
        var welcome = Canvas().GetChild(MenuJoysticScript.WelcomeScreenChild);
        Assert.True(welcome.GameObject.ActiveSelf);
        var text = welcome.Find("Text")!.GameObject.GetComponent<Text>()!.Content;
        Assert.Contains(walk, text);
        Assert.Contains(look, text);
        // Checks that the other device's wording is absent. On the desktop the letters "pad" may
        // not occur anywhere in the text, not even inside a longer word.
        Assert.DoesNotContain(desktop ? "pad" : "W A S D", text);
    }

    [Fact]
    public void TheDesktopLayoutFollowsTheFeatureBothWays()
    {
        using var game = new HuntHost(desktop: false).With(2, "France").BootInto("France");
        var aim = (RectTransform)game.Driver.interfaceGame!.Transform.Find("Aim")!;
        // Taken before the feature is added, as the values that must come back when it is removed.
        var touch = (aim.AnchoredPosition, aim.SizeDelta);
        game.World.Platform.SystemFeatures.Add(DesktopPlay.FEATURE);
        // One step has to be enough for the layout to notice the feature, with no reload of the
        // scene.
        game.Host.Step();
        // DesktopLayout.Button is a share of the screen height, so it is multiplied by 720 to give
        // the expected size, compared to two decimals.
        Assert.Equal(DesktopLayout.Button * 720f, aim.SizeDelta.X, 2);
        game.World.Platform.SystemFeatures.Remove(DesktopPlay.FEATURE);
        game.Host.Step();
        // Compared without a tolerance, so leaving the desktop layout has to put back the very
        // same floats and not a close recalculation.
        Assert.Equal(touch, (aim.AnchoredPosition, aim.SizeDelta));
        Assert.True(Canvas().Find("MoveJoystick")!.GetChild(0).GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void TheScopesZoomStepsShowOnlyWhileTheWeaponIsRaised()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        var zoom = game.Driver.interfaceGame!.Transform.Find("Zoom")!.GameObject.GetComponent<CanvasGroup>()!;
        // The zoom control is hidden through its canvas group while the object stays findable.
        // Both values matter: alpha alone would leave an invisible control that still catches
        // clicks.
        Assert.Equal((0f, false), (zoom.Alpha, zoom.BlocksRaycasts));
        game.Driver.Aiming();
        game.Host.RunFrames(2);
        Assert.Equal((1f, true), (zoom.Alpha, zoom.BlocksRaycasts));
    }

    private static Transform Canvas() => GameObject.Find(HuntHud.CanvasName)!.Transform;

    /// <summary>
    /// The comparisons are strict, so controls that only share an edge do not overlap: 0 to 10
    /// beside 10 to 20 passes.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;

    /// <summary>
    /// Allows 0.01 beyond each edge, so that float rounding does not fail a control lying exactly
    /// on the border.
    /// </summary>
    private static bool Inside(Rect outer, Rect inner)
        => inner.XMin >= outer.XMin - 0.01f && inner.YMin >= outer.YMin - 0.01f && inner.XMax <= outer.XMax + 0.01f && inner.YMax <= outer.YMax + 0.01f;
}
