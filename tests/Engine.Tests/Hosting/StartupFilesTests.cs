/*
 * Checks how the data and configuration folders are opened at start-up: the log, the lock on the
 * data folder, the save and the configuration files. Open does it in one go and returns null with
 * a reason when the start is refused; Begin and OpenSave do it in two steps and leave the clean-up
 * to the caller. The tests prepare files in a temporary folder, open it, and then read the log or
 * try the lock to see what was left behind.
 */
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Storage;
using Veldaro.Engine.Tests.Storage;

namespace Veldaro.Engine.Tests.Hosting;

public sealed class StartupFilesTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private string Data => _dir.File("data");
    private string Config => _dir.File("config");
    private string LogFile => Path.Combine(Data, UserFolders.LogFileName);

    /// <summary>
    /// xUnit makes a new instance for each test, so no test finds files or locks from another.
    /// </summary>
    public StartupFilesTests()
    {
        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(Config);
    }

    public void Dispose() => _dir.Dispose();

    private StartupFiles? Open(out string? problem) =>
        StartupFiles.Open(Data, Config, new ManualClock(), echoToConsole: false, out problem);

    /// <summary>
    /// Disposing the files object does not stand for the other two, so they are closed by hand. It
    /// goes last, so that the folder is let go after the store and the log are closed.
    /// </summary>
    private static void Close(StartupFiles files)
    {
        files.Store.Dispose();
        files.Log.Dispose();
        files.Dispose();
    }

    [Fact]
    public void TheStoresAndTheSettingsRecoveryLinesReachTheLogFile()
    {
        File.WriteAllText(Path.Combine(Data, UserFolders.StoreFileName), "not a database, but long enough to have a header's worth of bytes");
        File.WriteAllText(Path.Combine(Config, GameSettings.FileName), "{ broken");
        // Both files are damaged, yet the start must succeed: the store is moved aside and the
        // settings are passed over, with a line in the log for each.
        var files = Open(out _)!;
        Close(files);
        var log = File.ReadAllText(LogFile);
        Assert.Contains("moved it aside to " + files.Store.MovedAsidePath, log);
        Assert.Contains("Settings " + Path.Combine(Config, GameSettings.FileName) + " could not be read", log);
    }

    [Fact]
    public void ASecondStartOnTheFolderIsRefusedAndLeavesTheFirstOnesFilesAlone()
    {
        var first = Open(out _)!;
        first.Store.SetInt("money", 2300);
        // Committed before the second start, so the value read back later shows that the refused
        // start left the save alone.
        first.Store.Commit();
        Assert.Null(Open(out var problem));
        Assert.Contains("in use by another running copy of the game", problem);
        // The first start's opening line is still there, so the refused one did not empty or
        // replace the log.
        Assert.Contains("start-up: data folder", File.ReadAllText(LogFile));
        Close(first);
        // This store is closed again before the next line opens the same folder.
        using (var store = new SqliteKeyValueStore(Path.Combine(Data, UserFolders.StoreFileName))) Assert.Equal(2300, store.GetInt("money"));
        var again = Open(out problem);
        Assert.Null(problem);
        Close(again!);
    }

    [Fact]
    public void ASaveThatCannotBeUsedStopsTheStartWithItsReason()
    {
        var path = Path.Combine(Data, UserFolders.StoreFileName);
        SaveFile.Make(path);
        // A sound save marked one schema version above the one this program knows, as a newer game
        // would leave it.
        SaveFile.Sql(path, $"PRAGMA user_version = {StoreDatabase.SchemaVersion + 1}");
        Assert.Null(Open(out var problem));
        Assert.Contains("newer version of the game", problem);
        // The player's message and the log must both give the reason, and the log has to be
        // readable although the test closes nothing.
        Assert.Contains("newer version of the game", File.ReadAllText(LogFile));
        // Nothing holds the folder afterwards.
        using var folderLock = DataFolderLock.TryAcquire(Data, out _);
        Assert.NotNull(folderLock);
    }

    [Fact]
    public void OpenedInTwoStepsAnUnusableSaveLeavesTheLogAndTheLockToTheCaller()
    {
        var path = Path.Combine(Data, UserFolders.StoreFileName);
        SaveFile.Make(path);
        SaveFile.Sql(path, $"PRAGMA user_version = {StoreDatabase.SchemaVersion + 1}");
        var files = StartupFiles.Begin(Data, Config, echoToConsole: false, out var problem)!;
        Assert.Null(problem);
        // Unlike Open, a failed OpenSave releases nothing, so files stays usable and must still be
        // disposed below.
        Assert.False(files.OpenSave(new ManualClock(), out problem));
        Assert.Contains("newer version of the game", problem);
        // The window's thread may still be writing: the log stays open and the folder held until the caller lets go.
        files.Log.Write(LogLevel.Info, "start-up: the window is open");
        // Null means that the lock is still held by files.
        Assert.Null(DataFolderLock.TryAcquire(Data, out _));
        files.Log.Dispose();
        files.Dispose();
        Assert.Contains("start-up: the window is open", File.ReadAllText(LogFile));
        using var folderLock = DataFolderLock.TryAcquire(Data, out _);
        Assert.NotNull(folderLock);
    }

    [Fact]
    public void LinesWrittenFromTwoThreadsAtOnceReachTheLogFileWhole()
    {
        var files = Open(out _)!;
        Parallel.For(0, 400, i => files.Log.Write(LogLevel.Info, $"line {i} " + new string('x', 200)));
        Close(files);
        var lines = File.ReadAllLines(LogFile).Where(l => l.Contains("line ", StringComparison.Ordinal)).ToList();
        Assert.Equal(400, lines.Count);
        // The pattern is anchored at both ends, so a line torn or mixed with another fails even if
        // the count is right. The order of the lines is left open, as the threads decide it.
        Assert.All(lines, l => Assert.Matches(@"^\[info\] line \d+ x{200}$", l));
    }

    [Fact]
    public void TheRemoteConfigurationFileOfTheConfigurationFolderIsRead()
    {
        // The second value is no boolean, so GetBool must answer false for it without spoiling the
        // number beside it.
        File.WriteAllText(Path.Combine(Config, RemoteConfigFile.FileName), "{\"balance_positive\": 50, \"ads_start\": \"maybe\"}");
        var files = Open(out _)!;
        using var host = new HeadlessHost(store: files.Store);
        files.Attach(host.World);
        var remote = RemoteConfig.Of(host.World);
        // Null tells a callback that never came from one that reported failure; Assert.True fails
        // on both.
        bool? done = null;
        remote.FetchAndActivate(ok => done = ok);
        // The answer is delivered while frames run, not necessarily inside the call, so the host
        // has to be stepped before checking.
        host.RunFrames(2);
        Assert.True(done);
        Assert.Equal(50, remote.GetLong("balance_positive"));
        Assert.False(remote.GetBool("ads_start"));
        files.Log.Dispose();
        files.Dispose();
        World.ResetCurrent();
    }

    [Theory]
    [InlineData(GameSettings.FileName, 0, true)]
    [InlineData(GameSettings.FileName, 1, false)]
    [InlineData(RemoteConfigFile.FileName, 0, true)]
    [InlineData(RemoteConfigFile.FileName, 1, false)]
    public void AConfigurationFileAboveOneMegabyteIsRefusedAndLeftAsItIs(string name, int over, bool read)
    {
        var path = Path.Combine(Config, name);
        var json = name == GameSettings.FileName ? "{\"storeUrl\": \"https://example.org/s\"" : "{\"balance_positive\": 50";
        // Blanks before the closing brace bring the file to exactly MaxBytes plus over: the text,
        // the padding and 1 for the brace. JSON ignores them and the text is plain ASCII, so the
        // size is all that differs between the accepted and the refused file.
        File.WriteAllText(path, json + new string(' ', (int)ConfigFileText.MaxBytes - json.Length - 1 + over) + "}");
        var length = new FileInfo(path).Length;
        using var w = new Platform.TestWorld();
        // Brings both readers to one form, where null means not read. Refused settings come back
        // with an empty store address, which NullIfEmpty turns into null.
        string? value = name == GameSettings.FileName
            ? NullIfEmpty(GameSettings.LoadOrCreate(Config).StoreUrl)
            : RemoteConfigFile.Read(path)?.GetValueOrDefault("balance_positive");
        Assert.Equal(read, value != null);
        Assert.Equal(!read, w.Log.Contains($"more than the {ConfigFileText.MaxBytes}"));
        // Loading settings can also create the file, so this makes sure that a refused one is not
        // overwritten with defaults.
        Assert.Equal(length, new FileInfo(path).Length);
    }

    private static string? NullIfEmpty(string s) => s.Length == 0 ? null : s;
}
