using Microsoft.Data.Sqlite;
using Twofold.Engine.Storage;

namespace Twofold.Server.Storage;

/// <summary>
/// Opens the database the settings name and makes its tables. A SQLite file that is damaged is
/// kept beside as "reports.db.corrupt" (with its write-ahead log, which must not be played into
/// a new file) and a new one is started, so one broken file costs its old rows, not every
/// report from now on. Servers that share a database make its tables one at a time: two
/// "CREATE TABLE IF NOT EXISTS" at once can both try to create the table, and one then fails.
/// </summary>
static class ReportDatabaseOpener
{
    const int Corrupt = 11;
    const int NotADatabase = 26;

    public static async Task<ReportDatabase> OpenAsync(ServerSettings settings, SharedLocks locks, ILogger log)
    {
        if (settings.Database is { Length: > 0 } connection)
        {
            await using (await locks.HoldAsync("schema")) return await WithSchemaAsync(new PostgresReportDatabase(connection));
        }
        var path = Path.Combine(settings.DataFolder, SqliteReportDatabase.FileName);
        try { return await WithSchemaAsync(new SqliteReportDatabase(path, settings.SqliteSync)); }
        catch (SqliteException e) when (e.SqliteErrorCode is Corrupt or NotADatabase)
        {
            var aside = CorruptFile.SetAside(path);
            log.LogError("{Path} is damaged ({Reason}); kept as {Aside} and a new one is started", path, e.Message, aside ?? "(it could not be moved)");
            if (aside == null) throw;
            foreach (var companion in new[] { path + "-wal", path + "-shm" })
                if (File.Exists(companion)) CorruptFile.SetAside(companion);
            return await WithSchemaAsync(new SqliteReportDatabase(path, settings.SqliteSync));
        }
    }

    static async Task<ReportDatabase> WithSchemaAsync(ReportDatabase database)
    {
        try
        {
            await database.CreateSchemaAsync();
            return database;
        }
        catch
        {
            await database.DisposeAsync();
            throw;
        }
    }
}
