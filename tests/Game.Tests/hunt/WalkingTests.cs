using System.Numerics;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Hunt;

[Collection(DataCollection.Name)]
public class WalkingTests
{
    [Fact]
    public void TheWKeyWalksThePlayerForward()
    {
        using var game = new HuntHost().With(level: 2, target: "France").BootInto("France");
        var start = game.Player.Transform.Position;
        game.Host.Input.Press("w");
        game.Host.RunSeconds(1);
        var moved = game.Player.Transform.Position - start;
        Assert.InRange(moved.Z, 3.5f, 4.5f);
        Assert.InRange(MathF.Abs(moved.X), 0f, 0.05f);
    }
}
