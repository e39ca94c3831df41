namespace Vantro.Desktop.Tests;

/// <summary>What the repository's README tells a reader to do.</summary>
internal static class Readme
{
    /// <summary>The three blocks of the host's part: the command, the lines that the host sends, and all that the module prints.</summary>
    public static (string Command, string[] HostLines, string[] Printed) HostExchange()
    {
        var text = File.ReadAllText(Path.Combine(RepositoryRoot(), "README.md"));
        var part = text[text.IndexOf("**A real host**", StringComparison.Ordinal)..];
        part = part[..part.IndexOf("\n## ", StringComparison.Ordinal)];
        var blocks = part.Split("```")
            .Where((_, index) => index % 2 == 1)
            .Select(block => block.Split('\n')[1..].Where(line => line.Length > 0).ToArray())
            .ToList();
        return (Assert.Single(blocks[0]), blocks[1], blocks[2]);
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Vantro.slnx"))) folder = folder.Parent ?? throw new DirectoryNotFoundException("No repository above the tests.");
        return folder.FullName;
    }
}
