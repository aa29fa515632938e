using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;

namespace Twofold.Bench.Server;

/// <summary>
/// Concurrent senders posting wrong-tap reports as the game does, each numbered by its
/// "levelNum" so that a stored row can be matched to its request, for a bounded time.
/// </summary>
sealed class ReportLoad(string baseUrl, int senders, long firstNumber)
{
    public const string DeviceId = "bench-0000-0000-0000-000000000000";

    long next = firstNumber;
    int failed;

    /// <summary>Numbers of the reports the server answered 200 (that is, committed).</summary>
    public ConcurrentBag<long> Acknowledged { get; } = [];

    /// <summary>Seconds from send to answer of every acknowledged report.</summary>
    public ConcurrentBag<double> Latencies { get; } = [];

    public int Failed => failed;

    /// <summary>Sends until <paramref name="duration"/> has passed or <paramref name="stop"/> is cancelled; failures (a killed server) are counted, not thrown.</summary>
    public async Task RunAsync(TimeSpan duration, CancellationToken stop = default)
    {
        using var handler = new SocketsHttpHandler { MaxConnectionsPerServer = senders, PooledConnectionLifetime = Timeout.InfiniteTimeSpan };
        using var client = new HttpClient(handler) { BaseAddress = new Uri(baseUrl), Timeout = TimeSpan.FromSeconds(30) };
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(stop);
        timer.CancelAfter(duration);
        await Task.WhenAll(Enumerable.Range(0, senders).Select(_ => SendAsync(client, timer.Token)));
    }

    async Task SendAsync(HttpClient client, CancellationToken stop)
    {
        var body = new KeyValuePair<string, string>[] { new("deviceId", DeviceId) };
        while (!stop.IsCancellationRequested)
        {
            var number = Interlocked.Increment(ref next);
            var clock = Stopwatch.StartNew();
            try
            {
                using var response = await client.PostAsync(
                    $"/miss_click?deviceId={DeviceId}&imageId=101&diff0=True&diff1=False&diff2=False&diff3=True&diff4=False&levelNum={number}",
                    new FormUrlEncodedContent(body), CancellationToken.None);
                if (response.StatusCode == HttpStatusCode.OK)
                {
                    Acknowledged.Add(number);
                    Latencies.Add(clock.Elapsed.TotalSeconds);
                }
                else Interlocked.Increment(ref failed);
            }
            catch (HttpRequestException)
            {
                Interlocked.Increment(ref failed);
                // A killed server refuses at once; do not spin on it.
                await Task.Delay(10, CancellationToken.None);
            }
        }
    }
}
