using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Text;
using Twofold.Bench.Load;

namespace Twofold.Bench.Server;

/// <summary>
/// Concurrent senders on .NET's own HTTP client for a bounded time: the load when wrk is not
/// installed, and the one that knows which numbered reports were answered 200 (committed).
/// </summary>
sealed class ClientLoad(string baseUrl, int senders, LoadRequest request, long firstNumber = 0)
{
    long next = firstNumber;
    int failed;

    /// <summary>Numbers of the requests answered 200.</summary>
    public ConcurrentBag<long> Acknowledged { get; } = [];

    /// <summary>Seconds from send to answer of every request answered 200.</summary>
    public ConcurrentBag<double> Latencies { get; } = [];

    public int Failed => failed;

    /// <summary>Sends until <paramref name="duration"/> has passed or <paramref name="stop"/> is cancelled; failures (a killed server) are counted, not thrown.</summary>
    public async Task<LoadResult> RunAsync(TimeSpan duration, CancellationToken stop = default)
    {
        using var handler = new SocketsHttpHandler { MaxConnectionsPerServer = senders, PooledConnectionLifetime = Timeout.InfiniteTimeSpan };
        using var client = new HttpClient(handler) { BaseAddress = new Uri(baseUrl), Timeout = TimeSpan.FromSeconds(30) };
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(stop);
        timer.CancelAfter(duration);
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, senders).Select(_ => SendAsync(client, timer.Token)));
        return new LoadResult(Acknowledged.Count / clock.Elapsed.TotalSeconds, Stats.Percentile([.. Latencies], 0.99), failed);
    }

    async Task SendAsync(HttpClient client, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            var number = Interlocked.Increment(ref next);
            var clock = Stopwatch.StartNew();
            try
            {
                using var message = new HttpRequestMessage(request.IsNumbered ? HttpMethod.Post : HttpMethod.Get, request.PathFor(number));
                if (request.FormBody != null) message.Content = new StringContent(request.FormBody, Encoding.UTF8, "application/x-www-form-urlencoded");
                using var response = await client.SendAsync(message, CancellationToken.None);
                await response.Content.ReadAsByteArrayAsync(CancellationToken.None);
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
