/*
 * Searches the C# sources of the engine and the game as plain text for names that reach the system
 * clock. It gathers each hit before asserting, so one failing run lists them all. A mention in a
 * comment or a string counts as a hit too.
 */
namespace Veldaro.Engine.Tests.Core;

/// <summary>Only the hosts may read the machine's clock or sleep; everything else goes through the world's clock.</summary>
public class ClockDisciplineTests
{
    private static readonly string[] Banned = ["DateTime.Now", "DateTime.UtcNow", "DateTimeOffset.Now", "DateTimeOffset.UtcNow", "Stopwatch", "Thread.Sleep"];

    public static string RepoRoot()
    {
        // Climbs from the folder of the test binaries until one holds the solution file; above the
        // drive's root the parent is null and the method throws.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Veldaro.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("repository root not found");
    }

    [Fact]
    public void NoCodeOutsideTheHostsReadsTheSystemClock()
    {
        var root = RepoRoot();
        var offenders = new List<string>();
        foreach (var folder in new[] { "src/Engine", "src/Game" })
        {
            foreach (var file in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories))
            {
                // Forward slashes let the path tests below work on Windows as well.
                var rel = Path.GetRelativePath(root, file).Replace('\\', '/');
                if (rel.StartsWith("src/Engine/Hosting/") || rel.Contains("/obj/") || rel.Contains("/bin/")) continue;
                var text = File.ReadAllText(file);
                foreach (var b in Banned)
                    if (text.Contains(b, StringComparison.Ordinal)) offenders.Add($"{rel}: {b}");
            }
        }
        Assert.Empty(offenders);
    }
}
