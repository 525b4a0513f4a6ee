/*
 * Checks how an Animator stores parameters and triggers, and how an AnimatorPoseMap turns them
 * into a Pose. Each test gets its own headless host and animator from Make, sets values by hand
 * and reads them back without stepping a frame. A fired trigger lives in two places: a pending
 * flag, which a read or a reset clears, and the FiredTriggers history, which keeps the name
 * afterwards.
 */
using Veldaro.Engine.Animation;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;

namespace Veldaro.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Returns the host along with the animator so that the test can dispose it when it ends.
    /// </summary>
    private static (HeadlessHost Host, Animator Animator) Make()
    {
        var host = new HeadlessHost();
        var animator = new GameObject("deer").AddComponent<Animator>();
        return (host, animator);
    }

    [Fact]
    public void TriggerIsUsedUpByTheFirstRead()
    {
        var (host, a) = Make();
        using var _ = host;
        a.SetTrigger("Die");
        Assert.True(a.ConsumeTrigger("Die"));
        Assert.False(a.ConsumeTrigger("Die"));
        Assert.Equal(new[] { "Die" }, a.FiredTriggers);
    }

    [Fact]
    public void ResetTriggerClearsItButTheHistoryKeepsIt()
    {
        var (host, a) = Make();
        using var _ = host;
        // The trigger is set and reset by id but checked by name, so the test also needs both to
        // reach the same trigger.
        var jump = Animator.StringToHash("Jump");
        a.SetTrigger(jump);
        a.ResetTrigger(jump);
        Assert.False(a.IsTriggerSet("Jump"));
        Assert.Equal(new[] { "Jump" }, a.FiredTriggers);
    }

    [Fact]
    public void IdsFromNamesAreStableAndReachTheSameParameter()
    {
        var (host, a) = Make();
        using var _ = host;
        Assert.Equal(Animator.StringToHash("Speed"), Animator.StringToHash("Speed"));
        // Names are case-sensitive: "Speed" and "speed" are two different parameters.
        Assert.NotEqual(Animator.StringToHash("Speed"), Animator.StringToHash("speed"));
        Assert.Equal(174817312, Animator.StringToHash("Speed")); // 32-bit FNV-1a of the UTF-8 name: the same on every run
        a.SetFloat(Animator.StringToHash("Speed"), 2.5f);
        Assert.Equal(2.5f, a.GetFloat("Speed"));
    }

    [Fact]
    public void ParametersStateAndPoseStartOverWhenTheObjectIsShownAgain()
    {
        var (host, a) = Make();
        using var _ = host;
        // Playing "Graze" below moves away from this state, so finding "Idle" at the end proves
        // that showing the object went back to the default.
        a.DefaultState = "Idle";
        a.SetBool("Walk", true);
        a.SetFloat("Speed", 3f);
        a.SetInteger("Mode", 2);
        a.SetTrigger("Die");
        a.Play("Graze");
        a.Pose = Pose.Eat;
        a.GameObject.SetActive(false);
        a.GameObject.SetActive(true);
        Assert.False(a.GetBool("Walk"));
        Assert.Equal(0f, a.GetFloat("Speed"));
        Assert.Equal(0, a.GetInteger("Mode"));
        Assert.False(a.ConsumeTrigger("Die"));
        Assert.Equal("Idle", a.CurrentState);
        Assert.Equal(Pose.Idle, a.Pose);
    }

    /// <summary>
    /// Each action runs on a fresh animator after the pose map is in place. The "Dead" case also
    /// sets a speed of 6, which alone would give Run, to show that the earlier rule wins.
    /// </summary>
    public static TheoryData<Action<Animator>, Pose> PoseCases => new()
    {
        { a => a.SetFloat("Speed", 0.5f), Pose.Walk },
        { a => a.SetFloat("Speed", 6f), Pose.Run },
        { a => { a.SetFloat("Speed", 6f); a.SetBool("Dead", true); }, Pose.LieDead },
        { a => a.Play("Graze"), Pose.Graze },
        { a => a.SetTrigger("Attack"), Pose.Attack },
        { a => a.SetInteger("Medium", 2), Pose.Swim },
        { a => a.SetFloat("Speed", 0f), Pose.Idle },
    };

    [Theory]
    [MemberData(nameof(PoseCases))]
    public void PoseMapTurnsStateAndParametersIntoAPose(Action<Animator> act, Pose expected)
    {
        var (host, a) = Make();
        using var _ = host;
        // The order of the rules matters, because the first one that holds decides. A speed of 6
        // passes both float rules and gives Run only because the 4 limit stands before the 0.1
        // limit; 0.5 fails the first and gives Walk. A speed of 0 passes neither, so the Fallback
        // applies.
        a.PoseMap = new AnimatorPoseMap { Fallback = Pose.Idle }
            .WhenBool("Dead", Pose.LieDead)
            .WhenState("Graze", Pose.Graze)
            .WhenInteger("Medium", 2, Pose.Swim)
            .WhenFloatAtLeast("Speed", 4f, Pose.Run)
            .WhenFloatAtLeast("Speed", 0.1f, Pose.Walk)
            .OnTrigger("Attack", Pose.Attack);
        act(a);
        Assert.Equal(expected, a.Pose);
    }

    /// <summary>Animals set their parameters by name every frame: neither the name's id nor the setting allocates, and
    /// the history of fired triggers keeps only the last ones however long the hunt.</summary>
    [Fact]
    public void SettingByNameEveryFrameAllocatesNothingAndTheTriggerHistoryIsBounded()
    {
        var (host, a) = Make();
        using var _ = host;
        Assert.Equal(703938691, Animator.StringToHash("Gehen ü")); // non-ASCII names hash their UTF-8 bytes
        // These 200 rounds fill the trigger history before anything is measured, so its early
        // growth is not counted as allocation.
        for (int i = 0; i < 200; i++) { a.SetFloat("Speed", i); a.SetTrigger("Walk"); }
        Assert.Equal(0, SteadyAllocation.BytesPerRound(() =>
        {
            for (int i = 0; i < 100; i++) { a.SetFloat("Speed", i); a.SetBool("Run", i % 2 == 0); a.SetTrigger("Walk"); }
        }));
        // The history may grow past FiredKept before it is trimmed, so the count is checked
        // against a range and not one number.
        Assert.InRange(a.FiredTriggers.Count, Animator.FiredKept, 2 * Animator.FiredKept);
        Assert.All(a.FiredTriggers, name => Assert.Equal("Walk", name));
    }
}
