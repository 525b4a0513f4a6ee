/*
 * Checks that the hawk and the boards are really set up in the teaching ground and are absent from
 * another ground. GroundHost visits the scene, the objects are found by name or type, and their
 * placement is compared with the stand and the player after some seconds of play.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Scenes;
using Veldaro.Hunt.Walkers;

namespace Veldaro.Game.Tests.Hunt.Aids;

[Collection(DataCollection.Name)]
public class TeachingGroundTests
{
    [Fact]
    public void OnTheTeachingGroundAHawkCirclesTheStandAndTheBoardsTurnTheirBacksToThePlayer()
    {
        using var game = new GroundHost(level: 0).Visit("Kuwait");
        var stand = GameObject.Find("Stand")!.Transform.Position;
        var hawk = GameObject.Find("Stand/Hawk")!;
        var player = game.Player.Transform.Position;
        // Heights are left out, since the player has to share the stand's place on the ground, not
        // its height.
        Assert.InRange(Vector2.Distance(new Vector2(stand.X, stand.Z), new Vector2(player.X, player.Z)), 0f, 0.01f);
        game.Host.RunSeconds(20);
        var offset = hawk.Transform.Position - stand;
        Assert.Equal(10f, offset.Y, 3);
        // On a square path one of the two offsets is 20 in size at any point, while the straight
        // distance would vary between 20 and 28.3. The lower bound leaves room for the steps cut
        // short at corners.
        Assert.InRange(MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Z)), 19.9f, 20.01f);

        var boards = EngineObject.FindObjectsOfType<LookAtPersonage>();
        Assert.Equal(5, boards.Length);
        foreach (var board in boards)
        {
            var away = board.Transform.Position - game.Player.Transform.Position;
            // Dropping the vertical part compares headings alone, so a difference in height
            // between board and player does not count.
            away.Y = 0f;
            var back = board.Transform.Forward;
            back.Y = 0f;
            Assert.True(Vector3.Dot(Vector3.Normalize(back), Vector3.Normalize(away)) > 0.99f);
        }
    }

    [Fact]
    public void OtherGroundsHaveNeitherHawkNorBoards()
    {
        using var game = new GroundHost().Visit("France");
        Assert.Null(GameObject.Find("Stand"));
        Assert.Empty(EngineObject.FindObjectsOfType<LookAtPersonage>());
    }
}
