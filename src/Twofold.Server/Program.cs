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
catch (Exception e)
{
    // A taken port, a database that cannot be reached or opened: the settings themselves were checked above.
    Console.Error.WriteLine($"twofold-server: cannot start: {StartFailure.Describe(e)}");
    return 1;
}
await using (server) await server.WaitForShutdownAsync();
return 0;
