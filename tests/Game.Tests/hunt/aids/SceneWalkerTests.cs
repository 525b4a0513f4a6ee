/*
 * Tests two simple scene movers: MoveAI, which flies a bird round a square, and LookAtPersonage,
 * which turns a board away from the player. Each test registers a small scene, loads it and steps
 * the host, because the movers act on frames. The positions or directions are then compared with
 * values worked out by hand.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Hunt.Walkers;

namespace Veldaro.Game.Tests.Hunt.Aids;

public class SceneWalkerTests
{
    /// <summary>
    /// The square has sides of 40 m, so at 1 m/s a lap takes 160 s. The path starts at (20, -20)
    /// and goes first towards -x; at 180 s the bird is 20 s into its second lap and back at (0,
    /// -20).
    /// </summary>
    [Theory]
    [InlineData(0.0, 20f, -20f)]
    [InlineData(20.0, 0f, -20f)]
    [InlineData(40.0, -20f, -20f)]
    [InlineData(60.0, -20f, 0f)]
    [InlineData(80.0, -20f, 20f)]
    [InlineData(120.0, 20f, 20f)]
    [InlineData(160.0, 20f, -20f)]
    [InlineData(180.0, 0f, -20f)]
    public void TheBirdCirclesTheSquareAtOneMetrePerSecond(double seconds, float x, float z)
    {
        using var host = new HeadlessHost();
        MoveAI bird = null!;
        host.Register("Kuwait", _ => bird = new GameObject("hawk").AddComponent<MoveAI>());
        host.LoadScene("Kuwait");
        host.Step();
        host.RunSeconds(seconds);
        var at = bird.Transform.Position;
        // A corner swallows the rest of the frame's step, so the bird falls a frame behind at each corner.
        Assert.InRange(Vector3.Distance(new Vector3(x, 10f, z), at), 0f, 0.1f);
        Assert.Equal(10f, at.Y, 4);
    }

    /// <summary>
    /// For a player at (10, 0) the board at the origin must face -x. Both stand at height 1.5, so
    /// the expected direction has no vertical part.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f)]
    [InlineData(0f, -10f)]
    [InlineData(-7f, 7f)]
    public void ABoardTurnsItsBackToThePlayer(float px, float pz)
    {
        using var host = new HeadlessHost();
        LookAtPersonage board = null!;
        GameObject player = null!;
        host.Register("Kuwait", _ =>
        {
            player = new GameObject("Capsule");
            player.Transform.Position = new Vector3(px, 1.5f, pz);
            board = new GameObject("board").AddComponent<LookAtPersonage>();
            board.Transform.Position = new Vector3(0, 1.5f, 0);
            board.setGameObject(player);
        });
        host.LoadScene("Kuwait");
        host.Step();
        var away = Vector3.Normalize(board.Transform.Position - player.Transform.Position);
        // A dot product above 0.999 allows an error of about 2.5 degrees.
        Assert.True(Vector3.Dot(board.Transform.Forward, away) > 0.999f);
    }

    /// <summary>
    /// No player is handed over here, so the update must leave the rotation alone and not fail on
    /// the missing target.
    /// </summary>
    [Fact]
    public void ABoardWithoutAPlayerStaysAsItIs()
    {
        using var host = new HeadlessHost();
        LookAtPersonage board = null!;
        host.Register("Kuwait", _ => board = new GameObject("board").AddComponent<LookAtPersonage>());
        host.LoadScene("Kuwait");
        host.RunFrames(3);
        Assert.True(board.Transform.Rotation.IsIdentity);
    }
}
