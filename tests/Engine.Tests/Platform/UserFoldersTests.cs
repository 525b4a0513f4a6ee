/*
 * Checks the order in which the data and config folders are chosen, using a fake variable lookup
 * and a fixed home folder.
 */
using Veldaro.Engine.Platform;

namespace Veldaro.Engine.Tests.Platform;

public sealed class UserFoldersTests
{
    [Theory]
    [InlineData("/own", "/xdg", "/own")]
    [InlineData(null, "/xdg", "/xdg/veldaro")]
    [InlineData("", "/xdg", "/xdg/veldaro")]
    [InlineData(null, null, "/home/p/{0}/veldaro")]
    [InlineData(null, "relative/xdg", "/home/p/{0}/veldaro")]
    public void FoldersComeFromOwnVariableThenXdgThenHome(string? own, string? xdg, string expected)
    {
        // The expected paths are Unix ones, so on Windows the test ends here without checking
        // anything.
        if (OperatingSystem.IsWindows()) return;
        var data = UserFolders.ResolveDataFolder(
            n => n switch { "VELDARO_DATA_DIR" => own, "XDG_DATA_HOME" => xdg, _ => null }, "/home/p");
        var config = UserFolders.ResolveConfigFolder(
            n => n switch { "VELDARO_CONFIG_DIR" => own, "XDG_CONFIG_HOME" => xdg, _ => null }, "/home/p");
        // Only the home fallback has a placeholder, giving /home/p/.local/share/veldaro for data
        // and /home/p/.config/veldaro for config. An empty own variable counts as unset, and a
        // relative XDG path is ignored.
        Assert.Equal(string.Format(expected, ".local/share"), data);
        Assert.Equal(string.Format(expected, ".config"), config);
    }
}
