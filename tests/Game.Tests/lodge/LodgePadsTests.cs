/*
 * Checks that the touch pads follow the platform's desktop feature while the lodge runs. Two
 * finders fetch the pad pictures, and the test compares their drawing and raycast flags before and
 * after the feature is removed.
 */
using Veldaro.Engine.Core;
using Veldaro.Engine.Platform;
using Veldaro.Engine.UI;
using Veldaro.Game.Tests.Data;
using Veldaro.Lodge;

namespace Veldaro.Game.Tests.Lodge;

[Collection(DataCollection.Name)]
public class LodgePadsTests
{
    private static Image Knob() => GameObject.Find($"{LodgeRig.PadsName}/MoveJoystick/Knob")!.GetComponent<Image>()!;
    private static Image CameraArea() => GameObject.Find($"{LodgeRig.PadsName}/CameraJoystick")!.GetComponent<Image>()!;

    [Fact]
    public void OnTheDesktopThePadsAreNotDrawnAndComeBackOnATouchScreen()
    {
        using var lodge = new LodgeHost();
        Assert.False(Knob().Enabled);
        Assert.False(CameraArea().RaycastTarget);

        // The feature goes away in a running lodge, so frames must pass before the pads can show
        // the change.
        lodge.Host.World.Platform.SystemFeatures.Remove(SystemFeatureNames.DesktopPlay);
        lodge.Host.RunFrames(2);
        Assert.True(Knob().Enabled);
        Assert.True(CameraArea().RaycastTarget);
    }
}
