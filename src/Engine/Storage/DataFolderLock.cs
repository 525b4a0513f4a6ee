namespace Veldaro.Engine.Storage;

/// <summary>
/// One running game per data folder: an exclusive lock on "veldaro.lock" in the folder, held while the game runs.
/// The operating system drops the lock when the process ends in any way (a kill too), so no stale lock is left;
/// the file itself stays and means nothing while unlocked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "veldaro.lock";
    // What .NET reports when another handle holds the lock: a sharing violation on Windows, flock's EWOULDBLOCK
    // (11 on Linux, 35 on macOS) elsewhere.
    private const int SharingViolation = unchecked((int)0x80070020);

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file, string path, string? unlockedBecause)
    {
        _file = file;
        FilePath = path;
        UnlockedBecause = unlockedBecause;
    }

    public string FilePath { get; }
    /// <summary>Why no lock could be taken although nobody holds one (a folder where no file can be made, where
    /// nothing can be saved either), or null when the lock is held.</summary>
    public string? UnlockedBecause { get; }

    /// <summary>
    /// Takes the folder's lock (the folder is created when missing). Null when another process, or another lock in
    /// this one, holds it; <paramref name="inUse"/> then says so for the player. When the lock file cannot be made at
    /// all, the result holds no lock and says why (<see cref="UnlockedBecause"/>).
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder, out string? inUse)
    {
        var path = Path.Combine(Path.GetFullPath(folder), FileName);
        inUse = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // FileShare.None is an exclusive advisory lock (flock) on Unix and a sharing lock on Windows.
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolderLock(file, path, null);
        }
        catch (IOException e) when (IsHeld(e))
        {
            inUse = $"the data folder {Path.GetDirectoryName(path)} is in use by another running copy of the game";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null, path, e.Message);
        }
    }

    public void Dispose() => _file?.Dispose();

    private static bool IsHeld(IOException e) => OperatingSystem.IsWindows()
        ? e.HResult == SharingViolation
        : e.HResult is 11 or 35;
}
