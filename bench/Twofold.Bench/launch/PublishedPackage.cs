namespace Twofold.Bench.Launch;

/// <summary>The game as the linux-x64 publish profile writes it: artifacts/publish/linux-x64/ in the repository this benchmark was built in.</summary>
static class PublishedPackage
{
    public static string? Find()
    {
        if (!OperatingSystem.IsLinux()) return null;
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (!File.Exists(Path.Combine(folder.FullName, "Twofold.sln"))) continue;
            var program = Path.Combine(folder.FullName, "artifacts", "publish", "linux-x64", "Twofold.App");
            return File.Exists(program) ? program : null;
        }
        return null;
    }
}
