/*
 * Feeds whole command lines through LaunchOptions.Parse and LaunchScene.Prepare against a SQLite
 * store on disk, then reopens that store to see which progress keys were written. Both theories go
 * through Launch, which turns a thrown ArgumentException and an error reported by Prepare into the
 * same returned string, null meaning accepted. xUnit builds a new instance for each case, so each
 * case has its own folder and database, which Dispose removes.
 */
using Veldaro.Data;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Storage;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Scenes;

/// <summary>The desktop program's command line, taken as the program takes it: read the line, open the store and the
/// game's scenes, prepare the first scene; then what the store holds.</summary>
public sealed class LaunchLineTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "veldaro-tests", Guid.NewGuid().ToString("N"));
    private string DbPath => Path.Combine(_folder, "progress.db");

    public void Dispose()
    {
        // A line refused while parsing may leave no folder to delete; DirectoryNotFoundException
        // is an IOException, so that case passes quietly too.
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    /// <summary>
    /// Many rows put a valid --level 3 beside the bad part, so a level written before the refusal
    /// would show up in the store.
    /// </summary>
    [Theory]
    [InlineData("--level 3 --scene nonexistent", "no scene named \"nonexistent\"")]
    [InlineData("--scene Africa --level 3 --scene Nowhere", "no scene named \"Nowhere\"")]
    [InlineData("--level -1", "--level needs a whole number of at least 0")]
    [InlineData("--level three", "--level needs a whole number")]
    [InlineData("--level 3 --level", "--level needs a value")]
    [InlineData("--level 3 --frames 0", "--frames needs a whole number of at least 1")]
    [InlineData("--level 3 --width 7681", "--width needs a whole number from 160 to 7680")]
    [InlineData("--level 3 --height 4321", "--height needs a whole number from 120 to 4320")]
    [InlineData("--level 3 --height 99999999999", "--height needs a whole number")]
    [InlineData("--level 3 --fullscreen", "unknown option --fullscreen")]
    [InlineData("--level 3 --herds 0", "--herds needs a whole number from 1 to 16")]
    [InlineData("--level 3 --herds 17", "--herds needs a whole number from 1 to 16")]
    [InlineData("--level 3 --dump-frame", "--dump-frame needs a value")]
    [InlineData("--level 3 --dump-frame frame.vfd", "--dump-frame needs --frames")]
    public void ARefusedLineStoresNothing(string line, string said)
    {
        var error = Launch(line, out var stored);
        Assert.NotNull(error);
        Assert.Contains(said, error);
        Assert.Empty(stored);
    }

    [Theory]
    [InlineData("", "Start", "")]
    [InlineData("--level 3", "Start", "current_level=3")]
    [InlineData("--level 8 --scene Africa", "Start", "current_level=8 scene_target_name=Africa")]
    [InlineData("--width 7680 --height 4320 --frames 1", "Start", "")]
    [InlineData("--herds 8 --level 8 --scene Africa", "Start", "current_level=8 scene_target_name=Africa")]
    [InlineData("--unpaced --frames 300 --scene Africa --level 8", "Start", "current_level=8 scene_target_name=Africa")]
    [InlineData("--dump-frame frame.vfd --frames 60", "Start", "")]
    public void AnAcceptedLineStoresWhatItAsks(string line, string first, string stored)
    {
        Assert.Null(Launch(line, out var kept, out var opened));
        Assert.Equal(first, opened);
        // The pairs come in the order Launch asks for the keys, level before target, so "--scene
        // Africa --level 8" also gives "current_level=8 scene_target_name=Africa". An empty string
        // means neither key was written.
        Assert.Equal(stored, string.Join(" ", kept.Select(k => $"{k.Key}={k.Value}")));
    }

    private string? Launch(string line, out List<KeyValuePair<string, object>> stored) => Launch(line, out stored, out _);

    private string? Launch(string line, out List<KeyValuePair<string, object>> stored, out string? first)
    {
        first = null;
        stored = [];
        string? error = null;
        var args = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        try
        {
            var options = LaunchOptions.Parse(args);
            // The using ends with the try block, so the host is disposed before the database is
            // opened again below.
            using var host = new HeadlessHost(store: new SqliteKeyValueStore(DbPath), registerScenes: GameScenes.Register);
            first = LaunchScene.Prepare(host.World, options, out error);
        }
        catch (ArgumentException e) { error = e.Message; }
        finally { Engine.Core.World.ResetCurrent(); }
        // A line that Parse refuses never gets as far as the store, so there may be no database
        // file; the list then stays empty.
        if (!File.Exists(DbPath)) return error;
        using var reopened = new SqliteKeyValueStore(DbPath);
        foreach (var key in new[] { LevelScript.KEY_CURRENT_LEVEL, Global.SCENE_TARGET_NAME })
        {
            // Asking HasKey first keeps an absent key out of the list instead of reading a
            // default, so a stored level of 0 could be told from none.
            if (reopened.HasKey(key))
                stored.Add(new(key, key == Global.SCENE_TARGET_NAME ? reopened.GetString(key) : reopened.GetInt(key)));
        }
        return error;
    }
}
