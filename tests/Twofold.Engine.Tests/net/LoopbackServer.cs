/*
 * Serves canned HTTP answers to tests over a real local socket. The constructor starts listening
 * and launches AcceptLoop, which hands each connection to its own Serve task. Serve reads one
 * request, records it in Received, asks the handler for an answer and closes the connection after
 * sending it. Connections the handler leaves unanswered are collected in held until Dispose closes
 * them. The handler runs on background tasks, so state it shares with a test must be thread-safe.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Twofold.Engine.Tests.Net;

/// <summary>A received request, as the server saw it.</summary>
public sealed record ReceivedRequest(string Method, string Path, Dictionary<string, string> Headers, string Body);

/// <summary>
/// A tiny HTTP/1.1 server on 127.0.0.1 and a free port. The handler answers each request with
/// (status, reason, body), or null to hold the connection open and never answer.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Url reads back once the listener has started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Func<ReceivedRequest, (int Status, string Reason, string Body)?> handler;
    readonly CancellationTokenSource stop = new();
    readonly ConcurrentBag<TcpClient> held = new();

    public LoopbackServer(Func<ReceivedRequest, (int Status, string Reason, string Body)?> handler)
    {
        this.handler = handler;
        listener.Start();
        _ = AcceptLoop();
    }

    public string Url => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public ConcurrentQueue<ReceivedRequest> Received { get; } = new();

    /// <summary>A port that was free a moment ago and that nothing listens on now.</summary>
    public static int ClosedPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            // Dispose cancels the token and stops the listener; either makes a pending accept
            // throw, and that ends the loop.
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            // Not awaited, so a slow request does not keep the next connection waiting.
            _ = Serve(client);
        }
    }

    async Task Serve(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            var request = await ReadRequest(stream);
            // Recorded before the handler runs, so a test can see a request that gets no answer.
            Received.Enqueue(request);
            var answer = handler(request);
            // A null answer does not match the tuple pattern. The client is then parked in held,
            // which keeps it open and referenced.
            if (answer is not var (status, reason, body))
            {
                held.Add(client);
                return;
            }
            var bytes = Encoding.UTF8.GetBytes(body);
            // Content-Length counts UTF-8 bytes, not characters: a body of "é" has length 2.
            var head = $"HTTP/1.1 {status} {reason}\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await stream.WriteAsync(bytes);
            client.Dispose();
        }
        catch (Exception) { client.Dispose(); }
    }

    static async Task<ReceivedRequest> ReadRequest(NetworkStream stream)
    {
        var buffer = new List<byte>();
        var chunk = new byte[4096];
        int headerEnd;
        // Headers may arrive split over several reads, and the last read may already hold the
        // start of the body.
        while ((headerEnd = IndexOfBlankLine(buffer)) < 0)
        {
            var n = await stream.ReadAsync(chunk);
            if (n == 0) throw new IOException("closed before the headers ended");
            buffer.AddRange(chunk.AsSpan(0, n).ToArray());
        }
        var lines = Encoding.ASCII.GetString(buffer.GetRange(0, headerEnd).ToArray()).Split("\r\n");
        var start = lines[0].Split(' ');
        // Splitting at the first colon alone keeps a value such as host:port whole. Names are
        // lower-cased, so look them up that way; a repeated header makes ToDictionary throw, and
        // Serve then drops the connection.
        var headers = lines.Skip(1).Select(l => l.Split(':', 2)).ToDictionary(p => p[0].Trim().ToLowerInvariant(), p => p[1].Trim());
        var length = headers.TryGetValue("content-length", out var l) ? int.Parse(l) : 0;
        // Skips the four bytes of the blank line; what follows is body that came along with the
        // headers.
        var body = buffer.Skip(headerEnd + 4).ToList();
        while (body.Count < length)
        {
            var n = await stream.ReadAsync(chunk);
            if (n == 0) break;
            body.AddRange(chunk.AsSpan(0, n).ToArray());
        }
        return new ReceivedRequest(start[0], start[1], headers, Encoding.UTF8.GetString(body.ToArray()));
    }

    static int IndexOfBlankLine(List<byte> bytes)
    {
        // Returns the index of the first of the four bytes, so the headers are exactly the bytes
        // before it: "A\r\n\r\n" gives 1.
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
