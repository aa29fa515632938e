/*
 * Sends HTTP GETs and form POSTs and reports each outcome through a WebRequest that the caller
 * receives at once, still pending. Both public calls go through Send, which checks the time-out
 * and URL, then starts Exchange on a pool task. Exchange turns a response, time-out, cancellation
 * or network error into a WebResult, and Finish posts that to the main-thread queue, where the
 * request is filled in. The shutdown token ties these together: it cancels running exchanges and
 * makes later sends finish as "cancelled".
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Twofold.Engine.Core;

namespace Twofold.Engine.Net;

/// <summary>
/// GET and form POST over one shared HttpClient. A request runs off the engine thread; its
/// result and the optional completion callback are posted to the main-thread queue, so they
/// reach game code at the start of a frame. Disposing cancels what is still in flight.
/// </summary>
public sealed class WebRequests : IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    /// <summary>Largest body kept; a larger answer fails rather than filling memory.</summary>
    public const int MaxResponseBytes = 64 * 1024 * 1024;

    readonly MainThreadQueue mainThread;
    /// <summary>
    /// Linked into the token of each exchange, and also read as the "already disposed" flag.
    /// </summary>
    readonly CancellationTokenSource shutdown = new();
    /// <summary>
    /// Built by the first exchange that needs it; the mode makes exchanges racing on pool threads
    /// share one client.
    /// </summary>
    readonly Lazy<HttpClient> client = new(CreateClient, LazyThreadSafetyMode.ExecutionAndPublication);
    /// <summary>
    /// Raised on the sending thread and lowered on the main thread, hence the Interlocked and
    /// Volatile access.
    /// </summary>
    int inFlight;

    public WebRequests(MainThreadQueue mainThread) => this.mainThread = mainThread;

    /// <summary>Requests sent whose results have not reached the main thread yet.</summary>
    public int InFlight => Volatile.Read(ref inFlight);

    public WebRequest Get(string url, TimeSpan? timeout = null, Action<WebRequest>? onDone = null) =>
        Send(HttpMethod.Get, url, null, timeout, onDone);

    /// <summary>POSTs the fields as an application/x-www-form-urlencoded body, in the order given (a null value is sent empty).</summary>
    public WebRequest PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> fields, TimeSpan? timeout = null, Action<WebRequest>? onDone = null)
    {
        // Fields a="1 2" and b=null give "a=1+2&b=".
        var body = string.Join("&", fields.Select(f => UrlEncode(f.Key ?? "") + "=" + UrlEncode(f.Value ?? "")));
        // ASCII loses nothing here, because UrlEncode has already turned other bytes into %XX.
        var content = new ByteArrayContent(Encoding.ASCII.GetBytes(body));
        content.Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
        return Send(HttpMethod.Post, url, content, timeout, onDone);
    }

    /// <summary>
    /// Form encoding: UTF-8 bytes; letters, digits and * - . _ stay; a space becomes "+";
    /// every other byte becomes %XX (upper-case hex).
    /// </summary>
    public static string UrlEncode(string text)
    {
        var result = new StringBuilder(text.Length);
        // Works on bytes, not chars, so "é" becomes two escapes, %C3%A9.
        foreach (var b in Encoding.UTF8.GetBytes(text))
        {
            if (b is (>= (byte)'a' and <= (byte)'z') or (>= (byte)'A' and <= (byte)'Z') or (>= (byte)'0' and <= (byte)'9')
                or (byte)'*' or (byte)'-' or (byte)'.' or (byte)'_')
            {
                result.Append((char)b);
            }
            else if (b == (byte)' ') result.Append('+');
            else result.Append('%').Append(b.ToString("X2", CultureInfo.InvariantCulture));
        }
        return result.ToString();
    }

    WebRequest Send(HttpMethod method, string url, HttpContent? content, TimeSpan? timeout, Action<WebRequest>? onDone)
    {
        var limit = timeout ?? DefaultTimeout;
        // The infinite time-out is -1 ms, so it has to be let through explicitly. Throwing before
        // the count is raised keeps InFlight right.
        if (limit <= TimeSpan.Zero && limit != System.Threading.Timeout.InfiniteTimeSpan)
            throw new ArgumentOutOfRangeException(nameof(timeout), "a time-out must be positive");
        var request = new WebRequest(method.Method, url, limit);
        // From here each path must reach Finish exactly once, or InFlight drifts.
        Interlocked.Increment(ref inFlight);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            content?.Dispose();
            // Failures known at once still go through the queue, so they complete the same way as
            // network results.
            Finish(request, WebResult.Failed($"not an http(s) URL: {url}"), onDone);
            return request;
        }
        if (shutdown.IsCancellationRequested)
        {
            content?.Dispose();
            Finish(request, WebResult.Failed("cancelled"), onDone);
            return request;
        }
        // The task is not observed, so an exception escaping Exchange would leave the request
        // pending; new failure kinds must become a WebResult there.
        _ = Task.Run(async () =>
        {
            var result = await Exchange(new HttpRequestMessage(method, uri) { Content = content }, limit);
            Finish(request, result, onDone);
        });
        return request;
    }

    async Task<WebResult> Exchange(HttpRequestMessage message, TimeSpan limit)
    {
        // Disposing the message also disposes its form content.
        using var owned = message;
        using var cancel = CancellationTokenSource.CreateLinkedTokenSource(shutdown.Token);
        cancel.CancelAfter(limit);
        try
        {
            // The body is buffered within this call, so the time limit covers it, and one above
            // MaxResponseBytes throws HttpRequestException.
            using var response = await client.Value.SendAsync(message, HttpCompletionOption.ResponseContentRead, cancel.Token);
            var body = await response.Content.ReadAsByteArrayAsync(cancel.Token);
            var status = (int)response.StatusCode;
            // An error status keeps its body; the trim drops the trailing space when there is no
            // reason phrase.
            var error = status is >= 200 and <= 299 ? "" : $"HTTP {status} {response.ReasonPhrase}".TrimEnd();
            return new WebResult(status, body, error, false);
        }
        catch (OperationCanceledException) when (shutdown.IsCancellationRequested)
        {
            // Shutdown and time-out throw the same exception type, so this filtered catch must
            // come first.
            return WebResult.Failed("cancelled");
        }
        catch (OperationCanceledException)
        {
            return WebResult.Failed($"timed out after {limit.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture)} s", timedOut: true);
        }
        catch (HttpRequestException e)
        {
            return WebResult.Failed(e.Message);
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or NotSupportedException)
        {
            return WebResult.Failed(e.Message);
        }
    }

    void Finish(WebRequest request, WebResult result, Action<WebRequest>? onDone) =>
        mainThread.Post(() =>
        {
            // Count and result are updated before the callback, which therefore sees a finished
            // request no longer counted in flight.
            Interlocked.Decrement(ref inFlight);
            request.Complete(result);
            onDone?.Invoke(request);
        });

    static HttpClient CreateClient()
    {
        var handler = new SocketsHttpHandler
        {
            AutomaticDecompression = DecompressionMethods.All,
            PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        };
        var http = new HttpClient(handler)
        {
            // Each request carries its own time-out.
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxResponseBytes,
        };
        http.DefaultRequestHeaders.UserAgent.ParseAdd("Twofold/1.0");
        return http;
    }

    public void Dispose()
    {
        if (shutdown.IsCancellationRequested) return;
        // Cancelling comes before disposing the client, so exchanges under way end as "cancelled";
        // their results are still posted.
        shutdown.Cancel();
        if (client.IsValueCreated) client.Value.Dispose();
    }
}
