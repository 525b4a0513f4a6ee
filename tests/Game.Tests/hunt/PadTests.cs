/*
 * Moves, presses and releases the pointer in a headless hunt, then checks what the movement pad
 * reports and how far the camera pad turns the player. Drag makes the gesture in three host steps
 * and leaves the button down, so a test that needs a release does it itself.
 */
using System.Numerics;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Hunt;

/// <summary>The touch pads driven by the pointer (no desktop play, so the pointer is free).</summary>
[Collection(DataCollection.Name)]
public class PadTests
{
    /// <summary>
    /// The press point decides which pad answers: x 300 reaches the movement pad and x 900 the
    /// camera pad.
    /// </summary>
    private static readonly Vector2 MovePress = new(300f, 400f);
    private static readonly Vector2 LookPress = new(900f, 400f);

    /// <summary>
    /// The first drag is scaled by 0.2 on both axes, the other two by 0.05: (10, 3) gives (0.5,
    /// 0.15).
    /// </summary>
    [Theory]
    [InlineData(10f, 10f, 2f, 2f)]
    [InlineData(10f, 3f, 0.5f, 0.15f)]
    [InlineData(-10f, 30f, -0.5f, 1.5f)]
    public void TheMovementPadGivesTheDragFromThePressPoint(float dx, float dy, float x, float y)
    {
        using var game = new HuntHost(desktop: false).With(2, "France").BootInto("France");
        var pad = game.Body.moveController!;
        Drag(game, MovePress, new Vector2(dx, dy));
        Assert.Equal(x, pad.InputDirection.X, 3);
        Assert.Equal(y, pad.InputDirection.Y, 3);
        game.Host.Input.ReleaseMouse();
        game.Host.Step();
        Assert.Equal(Vector2.Zero, pad.InputDirection);
        Assert.Equal(Config.NORML_SPHERE, game.Settings.walkKoeff);
    }

    /// <summary>
    /// Distance forward is not enough by itself: 200 up runs, but the same 200 with 250 sideways
    /// only walks.
    /// </summary>
    [Theory]
    [InlineData(0f, 200f, true, Config.RUN_SPHERE)]
    [InlineData(0f, 100f, false, Config.WALK_SPHERE)]
    [InlineData(250f, 200f, false, Config.WALK_SPHERE)]
    public void FarEnoughForwardTheMovementPadRuns(float dx, float dy, bool runs, float walkKoeff)
    {
        using var game = new HuntHost(desktop: false).With(2, "France").BootInto("France");
        Drag(game, new Vector2(300f, 600f), new Vector2(dx, dy));
        Assert.Equal(runs, game.Body.moveController!.isRun);
        Assert.Equal(walkKoeff, game.Settings.walkKoeff);
    }

    [Fact]
    public void AStoppedPadReadsZeroUntilTheNextPress()
    {
        using var game = new HuntHost(desktop: false).With(2, "France").BootInto("France");
        var pad = game.Body.moveController!;
        Drag(game, MovePress, new Vector2(10f, 10f));
        pad.hasStop = true;
        // The flag silences the pad at once, without a step, and further dragging does not wake
        // it. A release and a new press clear it.
        Assert.Equal(Vector2.Zero, pad.InputDirection);
        game.Host.Input.MoveMouseBy(new Vector2(5f, -5f));
        game.Host.Step();
        Assert.Equal(Vector2.Zero, pad.InputDirection);
        game.Host.Input.ReleaseMouse();
        game.Host.Step();
        Drag(game, MovePress, new Vector2(10f, 10f));
        Assert.False(pad.hasStop);
        Assert.Equal(new Vector2(2f, 2f), pad.InputDirection);
    }

    [Fact]
    public void TheCameraPadTurnsByTheMovementSinceTheLastFrame()
    {
        using var game = new HuntHost(desktop: false).With(2, "France").BootInto("France");
        Drag(game, LookPress, new Vector2(30f, 0f));
        Assert.Equal(2.1f, game.Player.Transform.EulerAngles.Y, 2);
        // The pointer rests with the button still down, so the angle must stay; a pad that worked
        // like a held stick would keep turning.
        game.Host.RunFrames(5);
        Assert.Equal(2.1f, game.Player.Transform.EulerAngles.Y, 2);
    }

    /// <summary>Presses at a window point (y down) and drags by an offset in screen units (y up).</summary>
    private static void Drag(HuntHost game, Vector2 press, Vector2 offset)
    {
        game.Host.Input.MoveMouseTo(press);
        game.Host.Step();
        game.Host.Input.PressMouse();
        game.Host.Step();
        // Window y runs down, hence the minus: a press at (300, 400) with offset (10, 10) ends at
        // (310, 390).
        game.Host.Input.MoveMouseTo(press + new Vector2(offset.X, -offset.Y));
        game.Host.Step();
    }
}
