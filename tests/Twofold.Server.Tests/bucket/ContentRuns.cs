using System.Diagnostics;

namespace Twofold.Server.Tests.Bucket;

/// <summary>The content tool's runs that a server started, found by the folder they write into.</summary>
public static class ContentRuns
{
    /// <summary>The content runs writing into a folder under <paramref name="dataFolder"/>.</summary>
    public static List<Process> Writing(string dataFolder) =>
        [.. Process.GetProcessesByName("Twofold.ContentGen").Where(p => CommandLineOf(p).Contains(dataFolder, StringComparison.Ordinal))];

    static string CommandLineOf(Process process)
    {
        try { return File.ReadAllText($"/proc/{process.Id}/cmdline").Replace('\0', ' '); }
        catch (IOException) { return ""; }
    }
}
