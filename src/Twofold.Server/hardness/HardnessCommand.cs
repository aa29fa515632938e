using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Pairs;
using Twofold.Server.Storage;

namespace Twofold.Server.Hardness;

/// <summary>
/// "hardness [flags]": the hardness check over the reports of the database the server's flags
/// name (its SQLite file in the data folder, or --database), against the content tool's own
/// measure of each picture.
/// </summary>
public static class HardnessCommand
{
    public static async Task<int> RunAsync(ServerSettings settings)
    {
        await using var database = Open(settings);
        if (database == null)
        {
            Console.WriteLine($"no play reports yet: {Path.Combine(settings.DataFolder, SqliteReportDatabase.FileName)} does not exist");
            return 0;
        }
        foreach (var line in await HardnessCheck.RunAsync(database, Forecast)) Console.WriteLine(line);
        return 0;
    }

    /// <summary>The content tool's hardness of the pair it draws for an id (the mean of its five changes), or null when it draws none.</summary>
    public static float? Forecast(int id)
    {
        if (id < PictureCatalog.TutorialId) return null;
        try { return DifferenceHardness.OfPair(PairGenerator.Layout(PictureCatalog.Recipe(id)).Differences.Select(d => d.Hardness)); }
        catch (InvalidOperationException) { return null; }
    }

    static ReportDatabase? Open(ServerSettings settings)
    {
        if (settings.Database is { Length: > 0 } connection) return new PostgresReportDatabase(connection);
        var path = Path.Combine(settings.DataFolder, SqliteReportDatabase.FileName);
        return File.Exists(path) ? new SqliteReportDatabase(path) : null;
    }
}
