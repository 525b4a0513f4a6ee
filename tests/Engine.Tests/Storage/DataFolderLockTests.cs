/*
 * Checks that one holder at a time can lock a data folder, first within this process and then
 * against another process that is killed. The second test needs the flock command on the machine.
 */
using System.Diagnostics;
using Veldaro.Engine.Storage;

namespace Veldaro.Engine.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void ASecondGameOnTheFolderIsRefusedUntilTheFirstLets()
    {
        using (var first = DataFolderLock.TryAcquire(_dir.Path, out var none))
        {
            Assert.NotNull(first);
            Assert.Null(none);
            Assert.Null(DataFolderLock.TryAcquire(_dir.Path, out var inUse));
            Assert.Contains("in use by another running copy", inUse);
        }
        using var after = DataFolderLock.TryAcquire(_dir.Path, out _);
        Assert.NotNull(after);
    }

    [Fact]
    public void TheLockIsFreeOnceTheProcessHoldingItIsKilled()
    {
        var path = Path.Combine(_dir.Path, DataFolderLock.FileName);
        // Another process takes the same kind of lock (held by that process alone) and says so.
        using var holder = Process.Start(new ProcessStartInfo("flock", ["--exclusive", "--nonblock", "--close", path, "-c", "echo locked; cat"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        // Waits until the other process really has the lock. There, cat blocks on its open input
        // and keeps flock alive, while --close keeps the lock handle from the child, so killing
        // flock alone releases it.
        Assert.Equal("locked", holder.StandardOutput.ReadLine());
        Assert.Null(DataFolderLock.TryAcquire(_dir.Path, out _));
        holder.Kill();
        holder.WaitForExit();
        using var mine = DataFolderLock.TryAcquire(_dir.Path, out var inUse);
        Assert.NotNull(mine);
        Assert.Null(inUse);
    }
}
