/*
 * Follows the hints of the "Kuwait" ground as a player aims and shoots for the first time. Hints
 * are children of one canvas and are addressed by index; an active child is shown, and an enabled
 * Animator makes it blink. The first test depends on its order: hide the welcome screen, aim, then
 * shoot, with a few frames after each step for the scripts to react.
 */
using Veldaro.Data;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Scenes;
using Veldaro.Hunt;
using Veldaro.Lodge;

namespace Veldaro.Game.Tests.Lodge.Screens;

[Collection(DataCollection.Name)]
public class TeachingGroundHintTests
{
    private static Transform Hints => GameObject.Find(KuwaitHints.CanvasName)!.Transform;

    private static (bool Shown, bool Blinks) Hint(int child)
    {
        var hint = Hints.GetChild(child).GameObject;
        return (hint.ActiveSelf, hint.GetComponent<Animator>()!.Enabled);
    }

    /// <summary>
    /// Indices come out in ascending order, so the expected lists must be sorted too.
    /// </summary>
    private static int[] Shown() => Enumerable.Range(0, Hints.ChildCount).Where(i => Hints.GetChild(i).GameObject.ActiveSelf).ToArray();

    [Fact]
    public void TheAimingHintBlinksUntilTheFirstAimThenTheShootingHintUntilTheFirstShot()
    {
        using var game = new GroundHost(level: 0).Visit("Kuwait");
        // Children 0 and 1 are shown in any case here; the aiming hint waits until the welcome
        // screen is hidden.
        Assert.Equal([0, 1], Shown());
        GameObject.FindObjectsOfType<MenuJoysticScript>(includeInactive: true).Single().HideWelcomeScreen();
        game.Host.RunFrames(3);
        Assert.Equal([0, 1, TeachKuwaitScript.AimHint, TeachKuwaitScript.AimNote], Shown());
        Assert.Equal((true, true), Hint(TeachKuwaitScript.AimHint));

        game.Host.Input.Click(1);
        game.Host.RunFrames(3);
        Assert.True(game.Host.World.Store.HasKey(Global.PARAMETER_USED_AIMING));
        // The first aim stops the blinking but leaves the hint visible, and the blinking passes on
        // to the shooting hint.
        Assert.Equal((true, false), Hint(TeachKuwaitScript.AimHint));
        Assert.Equal((true, true), Hint(TeachKuwaitScript.ShootHint));

        game.Host.Input.Click(0);
        game.Host.RunFrames(3);
        Assert.True(game.Host.World.Store.HasKey(Global.PARAMETER_USED_SHOOT_M));
        Assert.Equal((true, false), Hint(TeachKuwaitScript.ShootHint));
        Assert.Equal([0, 1, TeachKuwaitScript.AimHint, TeachKuwaitScript.ShootHint, TeachKuwaitScript.AimNote], Shown());
    }

    [Fact]
    public void AboveLevelZeroNoHintIsShown()
    {
        using var game = new GroundHost(level: 3).Visit("Kuwait");
        game.Host.RunSeconds(0.5);
        Assert.Equal([0, 1], Shown());
        Assert.False(GameObject.FindObjectOfType<TeachKuwaitScript>()!.check);
    }

    [Fact]
    public void ShowAllShowsEveryHintButTheLast()
    {
        using var game = new GroundHost(level: 3).Visit("Kuwait");
        GameObject.FindObjectOfType<TeachKuwaitScript>()!.ShowAll();
        // The second argument of Range is a count, so this expects the indices 0 to Last - 1 and
        // leaves out the child at Last.
        Assert.Equal(Enumerable.Range(0, TeachKuwaitScript.Last), Shown());
    }
}
