using Twofold.Server;

// Run alone: dotnet run --project src/Twofold.Server [-- --urls URL --data-dir DIR ...]
if (args is ["--help"] or ["-h"])
{
    Console.WriteLine("Usage: Twofold.Server [hardness] [flags]  (each flag also reads from its environment variable)");
    Console.WriteLine("  hardness  print how well the pictures' hardness forecasts the play reports in the database, instead of serving");
    foreach (var key in ServerSettings.Keys) Console.WriteLine($"  {key.Flag} {key.ValueName}\n      {key.Help} [{key.Environment}]");
    return 0;
}
// hardness [flags]: how well the pictures' hardness forecasts how players fared, from the reports of the database the flags name.
var hardness = args is ["hardness", ..];
ServerSettings settings;
try { settings = ServerSettings.Load(hardness ? args[1..] : args, Environment.GetEnvironmentVariable); }
catch (ArgumentException e)
{
    Console.Error.WriteLine($"twofold-server: {e.Message}");
    return 2;
}
if (hardness) return await Twofold.Server.Hardness.HardnessCommand.RunAsync(settings);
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
