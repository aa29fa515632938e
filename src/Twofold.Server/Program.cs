using Twofold.Server;

// Run alone: dotnet run --project src/Twofold.Server [-- --urls URL --data-dir DIR ...]
if (args is ["--help"] or ["-h"])
{
    Console.WriteLine("Usage: Twofold.Server [flags]  (each flag also reads from its environment variable)");
    foreach (var key in ServerSettings.Keys) Console.WriteLine($"  {key.Flag} {key.ValueName}\n      {key.Help} [{key.Environment}]");
    return 0;
}
ServerSettings settings;
try { settings = ServerSettings.Load(args, Environment.GetEnvironmentVariable); }
catch (ArgumentException e)
{
    Console.Error.WriteLine($"twofold-server: {e.Message}");
    return 2;
}
TwofoldServer server;
try { server = await TwofoldServer.StartAsync(settings); }
catch (ArgumentException e)
{
    // Only the connection string is read at start: the other values were checked above.
    Console.Error.WriteLine($"twofold-server: --database is not a usable connection string: {e.Message}");
    return 2;
}
catch (Exception e) when (e is IOException or System.Data.Common.DbException or UnauthorizedAccessException or TimeoutException)
{
    Console.Error.WriteLine($"twofold-server: cannot start: {StartFailure.Describe(e)}");
    return 1;
}
await using (server) await server.WaitForShutdownAsync();
return 0;
