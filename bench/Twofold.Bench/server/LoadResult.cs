namespace Twofold.Bench.Server;

/// <summary>What one load measured: answered requests per second, the 99th-percentile latency and the requests that failed.</summary>
sealed record LoadResult(double PerSecond, double P99Seconds, long Failed);
