/*
 * Makes lifecycle calls visible to tests: each method the engine calls passes its name to Note,
 * and some then run a hook the test has set. The engine finds these methods although they are
 * private.
 */
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Tests.Core;

/// <summary>A behaviour that records its lifecycle calls into a shared journal as "name.Call".</summary>
public class Probe : Behaviour
{
    /// <summary>
    /// While this is null nothing is noted, but the counters still count.
    /// </summary>
    public List<string>? Journal;
    public Action<Probe>? OnAwake, OnStart, OnUpdate;
    public int Updates, FixedUpdates, LateUpdates;

    private void Note(string call) => Journal?.Add($"{Name}.{call}");

    /// <summary>
    /// The note comes before the hook, so calls that the hook sets off are logged after this one.
    /// </summary>
    private void Awake() { Note("Awake"); OnAwake?.Invoke(this); }
    private void OnEnable() => Note("OnEnable");
    private void Start() { Note("Start"); OnStart?.Invoke(this); }
    private void FixedUpdate() { FixedUpdates++; Note("FixedUpdate"); }
    private void Update() { Updates++; Note("Update"); OnUpdate?.Invoke(this); }
    private void LateUpdate() { LateUpdates++; Note("LateUpdate"); }
    private void OnDisable() => Note("OnDisable");
    private void OnDestroy() => Note("OnDestroy");
    private void OnApplicationQuit() => Note("OnApplicationQuit");
    private void OnApplicationPause(bool paused) => Note($"OnApplicationPause({paused})");
}
