/*
 * Checks SendMessage, which finds methods on an object's components by name and calls the overload
 * that fits the argument. The receivers are small behaviours that note each call in their own Got
 * list, and between them they offer private, inherited, overloaded and coroutine methods. A wrong
 * argument or a throwing receiver ends up in the world's log and not at the sender, so several
 * tests read the log as well as Got.
 */
using System.Collections;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;

namespace Veldaro.Engine.Tests.Core;

public class MessageTests
{
    public class BaseReceiver : Behaviour
    {
        public readonly List<string> Got = new();
        protected virtual void StartMove() => Got.Add("base()");
        /// <summary>
        /// Reflection on a derived type does not return the private methods of its base, so the
        /// search has to visit the base types one by one to find this.
        /// </summary>
        private void Hidden() => Got.Add("hidden");
    }

    public sealed class Derived : BaseReceiver
    {
        protected override void StartMove() => Got.Add("derived()");
        /// <summary>
        /// Shares its name with the override above, so the argument alone decides which of the two
        /// a message reaches.
        /// </summary>
        public void StartMove(long time) => Got.Add($"long {time}");
        /// <summary>
        /// The two entries lie on either side of a yield, which shows whether the routine was
        /// started and later resumed.
        /// </summary>
        public IEnumerator Routine() { Got.Add("routine step 1"); yield return null; Got.Add("routine step 2"); }
    }

    public sealed class Other : Behaviour
    {
        public readonly List<string> Got = new();
        public void StartMove(long time) => Got.Add($"other {time}");
        public void Throw() => throw new InvalidOperationException("receiver failed");
    }

    /// <summary>One receiver for each way a method can take its argument and give its result.</summary>
    public sealed class Shapes : Behaviour
    {
        public readonly List<string> Got = new();
        /// <summary>
        /// Writes "null" for a missing value, so a null argument that arrived can be told from a
        /// call that never came.
        /// </summary>
        public void Take(object? thing) => Got.Add($"object {thing ?? "null"}");
        public void Count(int? n) => Got.Add($"int? {n?.ToString() ?? "null"}");
        public int Twice(int n) { Got.Add($"twice {n}"); return n * 2; }
        private bool Ready() { Got.Add("ready"); return true; }
        public string Call(string prefix) { Got.Add($"call {prefix}"); return prefix + "!"; }
    }

    private static (HeadlessHost host, GameObject go, Derived d, Other o) Make()
    {
        var host = new HeadlessHost();
        var go = new GameObject("spawner");
        var d = go.AddComponent<Derived>();
        var o = go.AddComponent<Other>();
        return (host, go, d, o);
    }

    [Fact]
    public void EveryMatchingComponentRunsInOrderWithTheOverloadThatFits()
    {
        var (_, go, d, o) = Make();
        go.SendMessage("StartMove", 42L);
        // Without an argument only Derived has a method that fits. Other takes a long, so it is
        // passed over and its list keeps the single entry.
        go.SendMessage("StartMove");
        Assert.Equal(new[] { "long 42", "derived()" }, d.Got);
        Assert.Equal(new[] { "other 42" }, o.Got);
    }

    [Fact]
    public void PrivateMethodOfBaseTypeIsFound()
    {
        var (_, go, d, _) = Make();
        go.SendMessage("Hidden");
        Assert.Equal(new[] { "hidden" }, d.Got);
    }

    [Fact]
    public void RoutineResultIsStarted()
    {
        var (host, go, d, _) = Make();
        // Calling an iterator method runs none of its body, so the first entry appears only if
        // SendMessage starts the returned routine.
        go.SendMessage("Routine");
        Assert.Equal(new[] { "routine step 1" }, d.Got);
        host.Step();
        Assert.Equal(2, d.Got.Count);
    }

    [Fact]
    public void NoReceiverIsSilentAndInactiveTargetGetsNothing()
    {
        var (host, go, d, _) = Make();
        // A name that no component knows is not an error, so the log stays free of exceptions.
        go.SendMessage("Nobody", 1);
        go.SetActive(false);
        go.SendMessage("StartMove", 1L);
        Assert.Empty(d.Got);
        Assert.Empty(host.World.Log.Exceptions);
    }

    [Fact]
    public void WrongArgumentTypeIsLoggedNotThrown()
    {
        var (host, go, d, o) = Make();
        // Both components have a StartMove, but neither takes a string. The log names the argument
        // by its .NET type, String.
        go.SendMessage("StartMove", "not a time");
        Assert.Empty(d.Got);
        Assert.Empty(o.Got);
        Assert.True(host.World.Log.Contains("does not take String"));
    }

    [Fact]
    public void ThrowingReceiverIsLoggedAndTheSenderGoesOn()
    {
        var (host, go, _, _) = Make();
        go.SendMessage("Throw");
        Assert.Single(host.World.Log.Exceptions);
        Assert.True(host.World.Log.Contains("spawner/Other.Throw"));
    }

    /// <summary>
    /// The null rows matter most: a null has no type to match, yet it must reach both an object and
    /// an int? parameter. An int must also fit int?, and the results of Twice and Call are dropped.
    /// </summary>
    [Theory]
    [InlineData("Take", "deer", "object deer")]
    [InlineData("Take", null, "object null")]
    [InlineData("Count", 3, "int? 3")]
    [InlineData("Count", null, "int? null")]
    [InlineData("Twice", 4, "twice 4")]
    [InlineData("Call", "moose", "call moose")]
    public void ArgumentsOfEveryShapeReachTheirMethod(string method, object? arg, string expected)
    {
        var host = new HeadlessHost();
        var shapes = new GameObject("shapes").AddComponent<Shapes>();
        shapes.SendMessage(method, arg);
        Assert.Equal(new[] { expected }, shapes.Got);
        Assert.Empty(host.World.Log.Exceptions);
    }

    [Fact]
    public void AValueResultWithoutArgumentIsCalledOnce()
    {
        var host = new HeadlessHost();
        var shapes = new GameObject("shapes").AddComponent<Shapes>();
        shapes.SendMessage("Ready");
        // A second send adds exactly one more entry, so neither the first lookup nor a repeated
        // one calls the method twice.
        shapes.SendMessage("Ready");
        Assert.Equal(new[] { "ready", "ready" }, shapes.Got);
        Assert.Empty(host.World.Log.Exceptions);
    }
}
