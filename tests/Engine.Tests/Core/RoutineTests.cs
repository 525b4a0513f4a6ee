/*
 * Checks when coroutines start, resume, nest and stop, and how delayed calls by name behave.
 * Runner's routines write to its Log, often with the frame number, so a test can tell which frame
 * a step ran in. Starting a routine runs its first step at once, in frame 0 here, and each later
 * step needs the host to advance.
 */
using System.Collections;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;

namespace Veldaro.Engine.Tests.Core;

public class RoutineTests
{
    private sealed class Runner : Behaviour
    {
        public readonly List<string> Log = new();

        /// <summary>
        /// Writes one entry when it starts and one for each frame it is resumed in, such as "t@0"
        /// and then "t@1".
        /// </summary>
        public IEnumerator Ticker(string tag)
        {
            while (true)
            {
                Log.Add($"{tag}@{Time.FrameCount}");
                yield return null;
            }
        }

        public IEnumerator WaitOne()
        {
            Log.Add("before");
            yield return new WaitForSeconds(1f);
            Log.Add($"after@{Time.FrameCount}");
        }

        private IEnumerator Named()
        {
            while (true) { Log.Add("named"); yield return null; }
        }

        public IEnumerator Nested()
        {
            yield return Inner();
            Log.Add("outer done");
        }

        private IEnumerator Inner()
        {
            Log.Add("inner");
            yield return null;
            Log.Add("inner done");
        }

        /// <summary>
        /// The yield break makes this an iterator that ends in its first step.
        /// </summary>
        public IEnumerator Nothing() { yield break; }
    }

    private static (HeadlessHost, Runner) Make()
    {
        var host = new HeadlessHost();
        var r = new GameObject("r").AddComponent<Runner>();
        return (host, r);
    }

    [Fact]
    public void FirstStepRunsAtOnceInsideTheCaller()
    {
        var (_, r) = Make();
        r.StartCoroutine(r.WaitOne());
        Assert.Equal(new[] { "before" }, r.Log);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void OneSecondWaitWakesOnTheFrameWhereASecondHasPassed(int fps)
    {
        var host = new HeadlessHost(fps);
        var r = new GameObject("r").AddComponent<Runner>();
        r.StartCoroutine(r.WaitOne());
        // Two frames more than needed, so a late wake would still be logged, with a wrong frame
        // number. At 30 frames a second the entry must read "after@30"; entry 0 is "before".
        host.RunFrames(fps + 2);
        Assert.Equal($"after@{fps}", r.Log[1]);
    }

    [Fact]
    public void StopByNameEndsOnlyThatRoutine()
    {
        var (host, r) = Make();
        r.StartCoroutine("Named");
        r.StartCoroutine(r.Ticker("t"));
        host.Step();
        r.StopCoroutine("Named");
        host.RunFrames(2);
        // "Named" logged once at its start and once in the step before it was stopped. The ticker
        // went on for two more frames, which makes 1 + 1 + 2 = 4.
        Assert.Equal(2, r.Log.Count(l => l == "named"));
        Assert.Equal(4, r.Log.Count(l => l.StartsWith("t@")));
    }

    [Fact]
    public void DeactivationStopsRoutinesAndActivationDoesNotRestartThem()
    {
        var (host, r) = Make();
        r.StartCoroutine(r.Ticker("t"));
        host.Step();
        // Hiding ends the routine for good: the three frames after the object is shown again add
        // nothing to "t@0" and "t@1".
        r.GameObject.SetActive(false);
        r.GameObject.SetActive(true);
        host.RunFrames(3);
        Assert.Equal(new[] { "t@0", "t@1" }, r.Log);
    }

    [Fact]
    public void SameFrameWakesRunInStartOrder()
    {
        var (host, r) = Make();
        r.StartCoroutine(r.Ticker("a"));
        r.StartCoroutine(r.Ticker("b"));
        r.StartCoroutine(r.Ticker("c"));
        host.Step();
        // The skipped entries are the three written in frame 0, when the routines were started.
        Assert.Equal(new[] { "a@1", "b@1", "c@1" }, r.Log.Skip(3));
    }

    [Fact]
    public void NestedRoutineRunsInlineAndTheOuterWaitsForIt()
    {
        var (host, r) = Make();
        r.StartCoroutine(r.Nested());
        Assert.Equal(new[] { "inner" }, r.Log);
        // A single step ends the inner routine and resumes the outer one in the same frame.
        host.Step();
        Assert.Equal(new[] { "inner", "inner done", "outer done" }, r.Log);
    }

    [Fact]
    public void RoutineEndedInFirstStepReturnsCompletedHandle()
    {
        var (_, r) = Make();
        var handle = r.StartCoroutine(r.Nothing());
        Assert.NotNull(handle);
        Assert.True(handle.IsDone);
    }

    [Fact]
    public void StartOnInactiveObjectDoesNothingAndLogs()
    {
        var (host, r) = Make();
        r.GameObject.SetActive(false);
        // The caller still gets a handle, already done, so it can check IsDone without a test for
        // null. Not even the first step has run.
        var handle = r.StartCoroutine(r.Ticker("t"));
        Assert.True(handle.IsDone);
        Assert.Empty(r.Log);
        Assert.True(host.World.Log.Contains("not started"));
    }

    [Fact]
    public void InvokeAndRepeatingCallAfterTheirDelays()
    {
        var host = new HeadlessHost();
        var c = new GameObject("c").AddComponent<Counter>();
        c.InvokeRepeating("Tick", 0.5f, 1f);
        // The ticks fall at 0.5, 1.5 and 2.5 s, so 2.6 s holds three. Without the cancel, the next
        // two seconds would bring those at 3.5 and 4.5 s.
        host.RunSeconds(2.6);
        Assert.Equal(3, c.Ticks);
        c.CancelInvoke();
        host.RunSeconds(2);
        Assert.Equal(3, c.Ticks);
    }

    private sealed class Counter : Behaviour
    {
        public int Ticks;
        /// <summary>
        /// Reached only by its name, which InvokeRepeating gets as a string, so renaming it means
        /// changing that string too.
        /// </summary>
        private void Tick() => Ticks++;
    }
}
