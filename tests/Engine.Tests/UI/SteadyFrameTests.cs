/*
 * Checks that once a UI of masked, faded and best-fit elements has settled, running its system and
 * extracting its draw commands allocates no memory.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.UI;
using Text = Veldaro.Engine.UI.Text;

namespace Veldaro.Engine.Tests.UI;

public class SteadyFrameTests
{
    [Fact]
    public void AnUnchangedUiAllocatesNothingPerFrame()
    {
        using var bed = new UiTestBed();
        var panel = bed.Add<Image>("panel", bed.Root, new(640, 360), new(500, 400));
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.9f;
        panel.GameObject.AddComponent<RectMask>();
        for (int i = 0; i < 5; i++)
        {
            var b = bed.Add<Image>("button" + i, panel.Transform, new(250, 50 + 60 * i), new(300, 50)).GameObject.AddComponent<Button>();
            var label = bed.Add<Text>("label", b.Transform, new(150, 25), new(300, 50));
            label.Content = "Button " + i;
            label.BestFit = true;
        }
        bed.Record(panel.GameObject);
        // This point falls in the gap between the third button (y 305..355) and the fourth
        // (365..415), so the recorded panel itself is under the pointer.
        bed.MoveTo(640, 360);
        var system = (IWorldSystem)bed.Ui;
        // Warm-up rounds: first-time work such as filling caches must not count in the measurement
        // below.
        for (int i = 0; i < 20; i++) { system.PreUpdate(); bed.Extract(); }

        Assert.Equal(0, SteadyAllocation.BytesPerRound(() => { for (int i = 0; i < 100; i++) { system.PreUpdate(); bed.Extract(); } }));
    }
}
