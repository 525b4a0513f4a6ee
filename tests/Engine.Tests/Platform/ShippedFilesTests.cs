/*
 * Checks that shipped files are read only from within a base folder, and that a failed read gives
 * null and a log line instead of an exception. The constructor fills two temporary folders, one
 * serving as the base and one lying outside it. The base is either passed as the second argument
 * or taken from the current world's platform.
 */
using Veldaro.Engine.Platform;
using Veldaro.Engine.Tests.Storage;

namespace Veldaro.Engine.Tests.Platform;

public sealed class ShippedFilesTests : IDisposable
{
    private readonly TempFolder _root = new();
    private readonly TempFolder _outside = new();

    public ShippedFilesTests()
    {
        Directory.CreateDirectory(_root.File("assets"));
        File.WriteAllText(_root.File("assets/localizedText_en.json"), "{\"items\":[]}");
        File.WriteAllText(_outside.File("secret.txt"), "secret");
    }

    public void Dispose()
    {
        _root.Dispose();
        _outside.Dispose();
    }

    [Theory]
    [InlineData("assets/localizedText_en.json")]
    [InlineData("assets\\localizedText_en.json")]
    [InlineData("./assets/localizedText_en.json")]
    public void AFileInsideTheGameFolderIsRead(string path)
    {
        Assert.Equal("{\"items\":[]}", ShippedFiles.ReadAllText(path, _root.Path));
    }

    [Fact]
    public void TheWorldsShippedFolderIsTheBase()
    {
        using var w = new TestWorld();
        // The read below names no base, so it must pick up this folder through the current world.
        w.Platform.ShippedFolder = _root.Path;
        Assert.NotNull(ShippedFiles.ReadAllText("assets/localizedText_en.json"));
    }

    /// <summary>
    /// Paths that stay inside the base but are no readable file, such as a missing name or a
    /// directory, "could not be read". Empty, rooted or climbing paths are "refused":
    /// assets/../../secret.txt enters one folder and leaves two. The drive path must be refused on
    /// systems without drive letters too.
    /// </summary>
    [Theory]
    [InlineData("assets/missing.json", "could not be read")]
    [InlineData("assets", "could not be read")]
    [InlineData("", "refused")]
    [InlineData("../secret.txt", "refused")]
    [InlineData("assets/../../secret.txt", "refused")]
    [InlineData("..\\secret.txt", "refused")]
    [InlineData("/etc/passwd", "refused")]
    [InlineData("C:/Windows/win.ini", "refused")]
    public void AnyFailureGivesNullAndALogLine(string path, string logged)
    {
        using var w = new TestWorld();
        Assert.Null(ShippedFiles.ReadAllText(path, _root.Path));
        Assert.True(w.Log.Contains(logged), string.Join("\n", w.Log.Lines));
    }

    [Fact]
    public void AnAbsolutePathIntoTheOutsideFolderIsRefused()
    {
        // The constructor wrote this file, so null cannot come from its absence.
        Assert.Null(ShippedFiles.ReadAllText(_outside.File("secret.txt"), _root.Path));
    }
}
