using Twofold.Bench.Content;
using Twofold.Bench.Frames;
using Twofold.Bench.Launch;
using Twofold.Bench.Load;
using Twofold.Bench.Server;
using Twofold.Bench.Stress;

// The bare start the launch figure is held against: nothing loaded, nothing run.
if (args is [LaunchTiming.EmptyCommand]) return 0;
// The endpoint the server benchmark holds the server against, run as a process of its own.
if (args is [BareEndpoint.Command, ..]) return BareEndpoint.Run(args[1..]);

// Each benchmark is a command word; with none, all of them run.
var benchmarks = new Dictionary<string, Func<string[], int>>(StringComparer.Ordinal)
{
    ["content"] = PairGenerationBench.Run,
    ["content-start"] = FirstStartBench.Run,
    ["frames"] = FramesBench.Run,
    ["launch"] = LaunchBench.Run,
    ["levels"] = LevelsPageBench.Run,
    ["load"] = LoadBench.Run,
    ["kill"] = KillStress.Run,
    ["server"] = ServerRatioBench.Run,
    ["server-kill"] = ServerKillBench.Run,
    ["zoom"] = ZoomBench.Run,
};

if (args.Length > 0 && !benchmarks.ContainsKey(args[0]))
{
    Console.Error.WriteLine($"unknown benchmark '{args[0]}'; known: {string.Join(", ", benchmarks.Keys)}");
    return 2;
}
var selected = args.Length > 0 ? [args[0]] : benchmarks.Keys.ToArray();
foreach (var name in selected)
{
    var code = benchmarks[name](args.Skip(1).ToArray());
    if (code != 0) return code;
}
return 0;
