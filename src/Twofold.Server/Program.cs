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
await using var server = await TwofoldServer.StartAsync(settings);
await server.WaitForShutdownAsync();
return 0;
