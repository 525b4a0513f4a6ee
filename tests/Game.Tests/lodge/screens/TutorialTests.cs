/*
 * Tests the lodge's tutorial: where the player starts, the dialog, the guided walk to the map and
 * the wall that holds back a player at level 0. Progress comes from two stored values, the current
 * level and the training flag, which are set before the scene is built. Some tests use LodgeHost,
 * others the local Lodge helper, which loads the menu scene directly. The walk runs from its start
 * over the turn point into the map zone, where the map opens and the training counts as complete.
 */
using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;
using Veldaro.Lodge;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Lodge.Screens;

[Collection(DataCollection.Name)]
public class TutorialTests
{
    private static GameObject Player => GameObject.Find(LodgeRig.PlayerName)!;
    private static TeachScript Teach => GameObject.FindObjectOfType<TeachScript>()!;

    /// <summary>
    /// Height has its own fixed limit of 0.1; the tolerance applies to X and Z separately, not to
    /// the distance.
    /// </summary>
    private static void AssertAt(Vector3 expected, float tolerance = 0.05f)
    {
        var p = Player.Transform.Position;
        Assert.True(MathF.Abs(p.X - expected.X) < tolerance && MathF.Abs(p.Z - expected.Z) < tolerance
            && MathF.Abs(p.Y - expected.Y) < 0.1f, $"the player stands at {p}, not at {expected}");
    }

    /// <summary>The lodge built straight away (so also at level 0, which "Loading" never opens), desktop play on.</summary>
    private static HeadlessHost Lodge(int level, bool trained)
    {
        var host = new HeadlessHost();
        host.Register(MenuSceneBuilder.SceneName, MenuSceneBuilder.Build);
        host.World.Platform.SystemFeatures.Add(Engine.Platform.SystemFeatureNames.DesktopPlay);
        // Everything stored must be in place before LoadScene, since the starting point is chosen
        // from it. Without training the flag is left absent rather than set to 0.
        host.World.Store.SetInt(LevelScript.KEY_CURRENT_LEVEL, level);
        if (trained) host.World.Store.SetInt(Global.TRAINING_COMPLETE, 1);
        // Marks this version's start popup as seen, so it does not open over the lodge.
        host.World.Store.SetString(Global.PARAMETER_START, "start");
        host.LoadScene(MenuSceneBuilder.SceneName);
        host.RunFrames(2);
        return host;
    }

    /// <summary>
    /// Training outweighs level: a trained player starts at StartTrained at level 0 as at level 4.
    /// Without training, levels 0 and 1 share one point and levels 2 and 7 another.
    /// </summary>
    public static TheoryData<int, bool, Vector3> Starts => new()
    {
        { 0, false, TutorialPoints.StartNew },
        { 1, false, TutorialPoints.StartNew },
        { 2, false, TutorialPoints.StartUntrained },
        { 7, false, TutorialPoints.StartUntrained },
        { 0, true, TutorialPoints.StartTrained },
        { 4, true, TutorialPoints.StartTrained },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void ThePlayerStartsByProgressFacingNorth(int level, bool trained, Vector3 start)
    {
        using var host = Lodge(level, trained);
        host.RunSeconds(0.5);
        AssertAt(start);
        // The range is taken around 0 without wrapping, so a yaw reported as 359.9 would fail.
        Assert.InRange(Player.Transform.EulerAngles.Y, -0.5f, 0.5f);
    }

    [Fact]
    public void TheTutorialsPointsKeepTheirDistancesAndTheWallLiesBetweenTheNewStartAndTheWalk()
    {
        Assert.Equal(8f, Vector3.Distance(TutorialPoints.WalkStart, TutorialPoints.Turn), 3);
        Assert.Equal(12f, Vector3.Distance(TutorialPoints.Turn, TutorialPoints.MapEnd), 3);
        Assert.Equal(16f, Vector3.Distance(TutorialPoints.StartNew, TutorialPoints.Turn), 3);
        // Together the two ranges give the order along Z: walk start, trigger, wall, new start. A
        // new player heading for the map moves towards -z and so meets the wall before the
        // trigger.
        Assert.InRange(TutorialPoints.Wall.Z, TutorialPoints.WalkStart.Z, TutorialPoints.StartNew.Z);
        Assert.InRange(TutorialPoints.Trigger.Z, TutorialPoints.WalkStart.Z, TutorialPoints.Wall.Z);
    }

    [Fact]
    public void ANewPlayersFirstVisitWalksTheTutorialToTheMap()
    {
        using var lodge = new LodgeHost(level: 1, newPlayer: true);
        var teach = Teach;
        Assert.True(teach.dialog!.ActiveSelf);
        Assert.True(teach.moveController!.hasStop);
        // Neither the interface nor the joystick may be visible while the dialog holds the player;
        // both return only after the map is closed.
        Assert.False(teach.interfa!.ActiveSelf || teach.joystick!.ActiveSelf);
        // The start popup of this version lies over it: two taps take it away.
        lodge.Click($"{StartPopup.CanvasName}/Shade");
        lodge.Click($"{StartPopup.CanvasName}/Shade");
        lodge.Click($"{LodgeTutorial.DialogName}/Card/Go");
        Assert.False(teach.dialog.ActiveSelf);
        var map = lodge.Zone<OpenMapScript>().map!;
        int frames = 0;
        lodge.Host.AfterFrame += () => frames++;
        lodge.Host.RunUntil(() => map.ActiveSelf, TeachScript.FirstLegSteps + TeachScript.TurnSteps + TeachScript.SecondLegSteps + 20, "the map");
        // The map must open at least 100 frames after the first leg and the turn could be done, so
        // jumping straight to the end of the walk fails.
        Assert.InRange(frames, TeachScript.FirstLegSteps + TeachScript.TurnSteps + 100, int.MaxValue);
        lodge.Host.RunFrames(10);
        AssertAt(TutorialPoints.MapEnd, 0.15f);
        // The walk ends facing a yaw of 90 degrees, within one degree.
        Assert.InRange(Player.Transform.EulerAngles.Y, 89f, 91f);
        Assert.Equal(1, lodge.Host.World.Store.GetInt(Global.TRAINING_COMPLETE, 0));
        lodge.Click($"{LodgeMap.CanvasName}/TitleBar/Close");
        Assert.True(teach.interfa.ActiveSelf && teach.joystick.ActiveSelf);
        Assert.False(teach.dialog.ActiveSelf);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void NeitherLookingAroundNorABodyHeldBackKeepTheWalkGoing(bool look, bool crate)
    {
        using var lodge = new LodgeHost(level: 3, store: s => s.SetString(Global.PARAMETER_START, "start"), newPlayer: true);
        if (crate)
        {
            // A crate on the turn point: the body is pushed out of it at every step and never gets there.
            var box = new GameObject("Crate");
            // Lowering by the standing height and raising by half the box's height of 1 puts its
            // centre 0.5 above the floor. Being 0.6 deep and shifted by 0.4, it covers 0.1 to 0.7
            // on the +z side of the turn point, where the walk arrives.
            box.Transform.Position = TutorialPoints.Turn + new Vector3(0f, -TutorialPoints.StandingY + 0.5f, 0.4f);
            box.AddComponent<BoxCollider>().Size = new Vector3(1.2f, 1f, 0.6f);
        }
        // Starts the walk directly, without the dialog and its button.
        Teach.StartMove();
        var map = lodge.Zone<OpenMapScript>().map!;
        var camera = Player.GetComponentInChildren<FPCamera>()!;
        // Allows the planned steps of both legs and the turn, one margin for each of the three
        // stages and 10 spare frames; a walk that waits for the body to arrive would run past it.
        int limit = TeachScript.FirstLegSteps + TeachScript.TurnSteps + TeachScript.SecondLegSteps + 3 * TeachScript.StepMargin + 10;
        for (int frame = 0; frame < limit && !map.ActiveSelf; frame++)
        {
            // Looking right as fast as the walk turns left holds the body's yaw where it is.
            if (look) camera.joystickLook.X += 1f;
            lodge.Host.Step();
        }
        Assert.True(map.ActiveSelf, "the walk ends in the map zone");
        lodge.Host.RunFrames(10);
        AssertAt(TutorialPoints.MapEnd, 0.15f);
    }

    [Fact]
    public void TheDialogOpensOncePerVisitAtLevelZeroOnTheTriggersFirstEntry()
    {
        using var host = Lodge(level: 0, trained: false);
        var teach = Teach;
        Assert.False(teach.dialog!.ActiveSelf);
        var trigger = teach.GameObject;
        Player.Transform.Position = trigger.Transform.Position + new Vector3(0.5f, 0f, 0f);
        host.RunFrames(3);
        Assert.True(teach.dialog.ActiveSelf);
        teach.dialog.SetActive(false);
        // The player has to leave the trigger before coming back, otherwise the second move would
        // not be a new entry.
        Player.Transform.Position = TutorialPoints.Turn;
        host.RunFrames(3);
        Player.Transform.Position = trigger.Transform.Position;
        host.RunFrames(3);
        Assert.False(teach.dialog.ActiveSelf);
    }

    /// <summary>
    /// The limits are exclusive: 101 and 259 pass, 100 and 260 do not.
    /// </summary>
    [Theory]
    [InlineData(150f, true)]
    [InlineData(101f, true)]
    [InlineData(259f, true)]
    [InlineData(100f, false)]
    [InlineData(260f, false)]
    [InlineData(90f, false)]
    [InlineData(300f, false)]
    public void TheWallLetsALevelZeroPlayerThroughOnlyFacingTheMapsWay(float yaw, bool passes)
    {
        using var host = Lodge(level: 0, trained: false);
        var wall = GameObject.Find(LodgeTutorial.WallName)!;
        Player.Transform.Position = new Vector3(TutorialPoints.Turn.X, TutorialPoints.StandingY, TutorialPoints.Wall.Z + 1.2f);
        Player.GetComponentInChildren<FPCamera>()!.setAngle(yaw);
        host.RunFrames(2);
        // Press the key that moves the body most to −z, towards the wall and the map.
        float t = yaw * MathF.PI / 180f;
        // Each entry holds the Z part of the movement for its key. At yaw 150, "w" gives about
        // -0.87 and wins; at 300 it is "a" with the same value. So the player pushes against the
        // wall at every yaw, and only the facing decides whether it opens.
        var keys = new (string Key, float Z)[] { ("w", MathF.Cos(t)), ("s", -MathF.Cos(t)), ("d", -MathF.Sin(t)), ("a", MathF.Sin(t)) };
        host.Input.Press(keys.MinBy(k => k.Z).Key);
        host.RunSeconds(2);
        Assert.Equal(passes, Player.Transform.Position.Z < TutorialPoints.Wall.Z);
        // The wall opens by turning its collider into a trigger, which no longer blocks the body.
        Assert.Equal(passes, wall.GetComponent<BoxCollider>()!.IsTrigger);
        Assert.Equal(yaw > wallScript.MinYaw && yaw < wallScript.MaxYaw, wallScript.Passable(yaw));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void TheWallExistsOnlyAtLevelZeroAndOpensOnceTheMapWasReached(int level, bool exists)
    {
        using var host = Lodge(level, trained: false);
        var wall = GameObject.Find(LodgeTutorial.WallName);
        Assert.Equal(exists, wall != null);
        if (wall == null) return;
        // Set after the scene was built, so the wall has to notice the flag while the lodge is
        // running.
        host.World.Store.SetInt(Global.TRAINING_COMPLETE, 1);
        Player.Transform.Position = new Vector3(TutorialPoints.Turn.X, TutorialPoints.StandingY, TutorialPoints.Wall.Z + 1.2f);
        // Yaw 0 is outside the passable range and the player walks backwards, so only the training
        // flag can explain getting through.
        Player.GetComponentInChildren<FPCamera>()!.setAngle(0f);
        host.Input.Press("s");
        host.RunSeconds(2);
        Assert.True(Player.Transform.Position.Z < TutorialPoints.Wall.Z);
    }
}
