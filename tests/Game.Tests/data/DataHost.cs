using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Storage;

namespace Veldaro.Game.Tests.Data;

/// <summary>
/// A headless game over a store that outlives it: "Start" holds the three persistent singletons, "Menu" and the
/// grounds are empty scenes. <see cref="Restart"/> makes a new host over the same store, as a second run of the game.
/// Every static of the game is reset at every start.
/// </summary>
public sealed class DataHost : GameFixture
{
    public MemoryKeyValueStore Store { get; }
    public HeadlessHost Host { get; private set; }
    public Action? BeforeStart { get; set; }

    public DataHost(MemoryKeyValueStore? store = null, DateTime? utcStart = null)
    {
        Store = store ?? new MemoryKeyValueStore();
        Host = Make(utcStart);
    }

    public World World => Host.World;
    public SettingsControllerScript Settings => SettingsControllerScript.instance!;
    public ScoreManager Score => ScoreManager.instance!;
    public LocalizationManager Texts => LocalizationManager.instance!;

    /// <summary>Builds "Start" as the first scene (the singletons' Awake runs now).</summary>
    public DataHost Boot()
    {
        BeforeStart?.Invoke();
        Host.LoadScene("Start");
        return this;
    }

    public void Restart(DateTime? utcStart = null)
    {
        Host.Dispose();
        Host = Make(utcStart);
    }

    public static void BuildStart(Scene scene)
    {
        new GameObject("SettingsController").AddComponent<SettingsControllerScript>();
        new GameObject("LocalizationManager").AddComponent<LocalizationManager>();
        new GameObject("ScoreManager").AddComponent<ScoreManager>();
    }

    protected override void DisposeWorld() => Host.Dispose();

    private HeadlessHost Make(DateTime? utcStart)
    {
        GameStatics.Reset();
        var host = new HeadlessHost(store: Store, utcStart: utcStart);
        host.Register("Start", BuildStart);
        foreach (var name in GroundTables.Rows.Select(r => r.Ground).Append("Menu")) host.Register(name, _ => { });
        return host;
    }
}
