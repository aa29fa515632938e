/*
 * Serves HTTP over a real local socket so that tests can script answers and inspect requests. The
 * constructor starts a background accept loop, which hands each connection to its own task. That
 * task parses one request, records it in Hits, asks Handler for a reply, sends it and closes the
 * connection. A null reply instead parks the client in a shared bag, open until Dispose closes it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Twofold.Testing;

/// <summary>
/// A small HTTP/1.1 server on 127.0.0.1 and a free port, answering each request from the
/// handler; a null answer holds the connection open without a word, as a hung server does.
/// </summary>
public sealed class LoopbackHttp : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly ConcurrentBag<TcpClient> held = new();

    public LoopbackHttp(Func<HttpHit, HttpReply?> handler)
    {
        Handler = handler;
        // Port 0 lets the system pick, so Url has the real number only after this call.
        listener.Start();
        _ = AcceptLoop();
    }

    /// <summary>The answers; may be replaced while the server runs.</summary>
    public Func<HttpHit, HttpReply?> Handler { get; set; }

    public string Url => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public ConcurrentQueue<HttpHit> Hits { get; } = new();

    /// <summary>An address on a port that nothing listens on: a server that is down.</summary>
    public static string DownUrl()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}";
    }

    async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            // Not awaited, so a slow client does not keep the next one from being accepted.
            _ = Serve(client);
        }
    }

    async Task Serve(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            var hit = await Read(stream);
            // Recorded before the handler runs, so a request left unanswered still shows up in
            // Hits.
            Hits.Enqueue(hit);
            if (Handler(hit) is not { } reply)
            {
                held.Add(client);
                return;
            }
            var head = $"HTTP/1.1 {reply.Status} {reply.Reason}\r\nContent-Type: application/octet-stream\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            // The header announces the whole body: with 10 bytes and SendBytes 4, the client
            // receives 4 and then sees the connection close. The minimum keeps a larger SendBytes
            // within the array.
            await stream.WriteAsync(reply.Body.AsMemory(0, Math.Min(reply.Body.Length, reply.SendBytes ?? reply.Body.Length)));
            await stream.FlushAsync();
        }
        catch (Exception)
        {
            // A client that went away is not the test's concern.
        }
        if (!held.Contains(client)) client.Dispose();
    }

    static async Task<HttpHit> Read(NetworkStream stream)
    {
        var buffer = new List<byte>();
        var chunk = new byte[4096];
        int headerEnd;
        while ((headerEnd = BlankLine(buffer)) < 0)
        {
            var n = await stream.ReadAsync(chunk);
            if (n == 0) throw new IOException("closed before the headers ended");
            buffer.AddRange(chunk.AsSpan(0, n).ToArray());
        }
        var lines = Encoding.ASCII.GetString(buffer.GetRange(0, headerEnd).ToArray()).Split("\r\n");
        var start = lines[0].Split(' ');
        // Names are lowercased, so tests must look headers up in lower case.
        var headers = lines.Skip(1).Select(l => l.Split(':', 2)).ToDictionary(p => p[0].Trim().ToLowerInvariant(), p => p[1].Trim());
        var length = headers.TryGetValue("content-length", out var l) ? int.Parse(l) : 0;
        // Body bytes may arrive together with the headers. For "GET / HTTP/1.1" without headers,
        // headerEnd is 14 and the body starts at 18.
        var body = buffer.Skip(headerEnd + 4).ToList();
        while (body.Count < length)
        {
            var n = await stream.ReadAsync(chunk);
            if (n == 0) break;
            body.AddRange(chunk.AsSpan(0, n).ToArray());
        }
        return new HttpHit(start[0], start[1], headers, Encoding.UTF8.GetString(body.ToArray()));
    }

    /// <summary>
    /// Gives the index where the first blank line's CR LF CR LF begins, or -1 to make Read fetch
    /// more.
    /// </summary>
    static int BlankLine(List<byte> bytes)
    {
        for (var i = 0; i + 3 < bytes.Count; i++)
        {
            if (bytes[i] == '\r' && bytes[i + 1] == '\n' && bytes[i + 2] == '\r' && bytes[i + 3] == '\n') return i;
        }
        return -1;
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        foreach (var client in held) client.Dispose();
    }
}
