using System.Diagnostics;

namespace Twofold.Server.Tests.Reports;

/// <summary>The sqlite3 program holding a database file's write lock (an open exclusive transaction) until disposed.</summary>
sealed class SqliteHolder : IAsyncDisposable
{
    readonly Process program;

    SqliteHolder(Process program) => this.program = program;

    public static async Task<SqliteHolder> HoldAsync(string path)
    {
        var start = new ProcessStartInfo("sqlite3") { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(path);
        var program = Process.Start(start)!;
        _ = program.StandardError.ReadToEndAsync();
        // A lock it cannot take ends the program, so the line below never comes.
        await program.StandardInput.WriteLineAsync(".bail on");
        await program.StandardInput.WriteLineAsync("BEGIN EXCLUSIVE;");
        await program.StandardInput.WriteLineAsync(".print held");
        await program.StandardInput.FlushAsync();
        // The line comes once the lock is taken: the transaction began before it was printed.
        var line = await program.StandardOutput.ReadLineAsync();
        if (line != "held")
        {
            program.Kill();
            throw new InvalidOperationException($"sqlite3 did not take the lock on {path}: {line}");
        }
        return new SqliteHolder(program);
    }

    public async ValueTask DisposeAsync()
    {
        await program.StandardInput.WriteLineAsync("COMMIT;");
        program.StandardInput.Close();
        await program.WaitForExitAsync();
        program.Dispose();
    }
}
