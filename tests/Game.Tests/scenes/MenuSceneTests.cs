/*
 * Builds the lodge in a headless host and walks the real player into a wall, so that floor,
 * partition, character controller and key input are tested together.
 */
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;
using Veldaro.Lodge;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Scenes;

[Collection(DataCollection.Name)]
public class MenuSceneTests
{
    [Fact]
    public void ThePlayerStandsOnTheLodgeFloorAndItsWallsHoldHimIn()
    {
        using var host = new HeadlessHost();
        host.Register(MenuSceneBuilder.SceneName, MenuSceneBuilder.Build);
        host.LoadScene(MenuSceneBuilder.SceneName);
        host.RunFrames(2);
        host.World.Platform.SystemFeatures.Add(Veldaro.Engine.Platform.SystemFeatureNames.DesktopPlay);
        var player = GameObject.Find(LodgeRig.PlayerName)!;
        var body = player.GetComponent<CharacterController>()!;
        // Half a second of physics lets the body settle on the floor before IsGrounded is read.
        host.RunSeconds(0.5);
        Assert.True(body.IsGrounded);
        // Facing west from the hall's south half, the partition between the hall and the gun room stops him.
        player.Transform.GetChild(0).GameObject.GetComponent<Veldaro.Hunt.FPCamera>()!.setAngle(270f);
        host.Input.Press("w");
        host.RunSeconds(4);
        // The key stays down for four seconds, so the player must have reached the partition
        // (within 1.5 of it) without his centre passing through.
        Assert.InRange(player.Transform.Position.X, -LodgeRooms.Partition, -LodgeRooms.Partition + 1.5f);
        // The position is the body's centre; taking off half its height gives the feet, which must
        // be near floor level 0.
        Assert.InRange(player.Transform.Position.Y - body.Height * 0.5f, -0.05f, 0.3f);
    }
}
