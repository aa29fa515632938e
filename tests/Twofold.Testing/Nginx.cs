/*
 * Runs a real nginx process that spreads requests over the given servers and marks each answer
 * with the address it came from. StartAsync writes the configuration, launches the program and
 * polls the port until it accepts a connection. The instance owns both the process and the
 * temporary folder, and DisposeAsync ends the one before removing the other.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Twofold.Testing;

/// <summary>
/// Debian's nginx in front of several servers, as the README's configuration puts it, in a
/// temporary folder on a free loopback port. Each answer names the server that gave it.
/// </summary>
public sealed class Nginx : IAsyncDisposable
{
    /// <summary>
    /// Holds nginx's $upstream_addr, a host and port without a scheme; if nginx tried several
    /// servers for one request, it lists them all, separated by commas.
    /// </summary>
    public const string UpstreamHeader = "X-Twofold-Upstream";
    const string Program = "/usr/sbin/nginx";

    readonly Process process;
    readonly TempFolder folder;

    Nginx(Process process, TempFolder folder, string baseUrl)
    {
        this.process = process;
        this.folder = folder;
        BaseUrl = baseUrl;
    }

    public string BaseUrl { get; }

    /// <summary>
    /// StartAsync does not ask this itself, so callers check it first.
    /// </summary>
    public static string? WhyUnavailable() => File.Exists(Program) ? null : "nginx is not installed (apt-get install nginx)";

    /// <summary>Starts nginx passing every request to the <paramref name="servers"/> (base URLs) in turn; returns once it listens.</summary>
    public static async Task<Nginx> StartAsync(IReadOnlyList<string> servers)
    {
        var folder = new TempFolder();
        var port = FreePort();
        var upstreams = string.Join("\n", servers.Select(s => $"        server {new Uri(s).Authority};"));
        // With two dollar signs, only double braces are filled in by C#; single braces and names
        // such as $host reach nginx as written. "daemon off" keeps nginx in the process started
        // here, which HasExited and Kill rely on.
        folder.Write("nginx.conf", $$"""
            daemon off;
            worker_processes 1;
            pid {{folder.Combine("nginx.pid")}};
            error_log {{folder.Combine("error.log")}};
            events { worker_connections 256; }
            http {
                access_log off;
                upstream twofold {
            {{upstreams}}
                }
                server {
                    listen 127.0.0.1:{{port}};
                    client_max_body_size 16k;
                    location / {
                        proxy_pass http://twofold;
                        proxy_set_header Host $host;
                        proxy_http_version 1.1;
                        proxy_set_header Connection "";
                        proxy_buffering off;
                        add_header {{UpstreamHeader}} $upstream_addr always;
                    }
                }
            }
            """);
        var start = new ProcessStartInfo(Program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-p", folder.Path, "-c", folder.Combine("nginx.conf") }) start.ArgumentList.Add(arg);
        var process = Process.Start(start)!;
        var proxy = new Nginx(process, folder, $"http://127.0.0.1:{port}");
        try
        {
            // An early exit also ends the wait, so a rejected configuration fails at once with
            // nginx's own error text.
            await RealTimeWait.Until(() => process.HasExited || Listens(port), "nginx listening");
            if (process.HasExited) throw new InvalidOperationException($"nginx exited ({process.ExitCode}): {await process.StandardError.ReadToEndAsync()}");
            return proxy;
        }
        catch
        {
            await proxy.DisposeAsync();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (!process.HasExited)
        {
            // The worker is a child process, so the whole tree is killed.
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
        }
        process.Dispose();
        folder.Dispose();
    }

    static bool Listens(int port)
    {
        // A refused connection throws, which here only means nginx is not listening yet.
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            probe.Connect(new IPEndPoint(IPAddress.Loopback, port));
            return true;
        }
        catch (SocketException) { return false; }
    }

    static int FreePort()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system pick a free port; closing the socket on return frees it for
        // nginx.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.LocalEndPoint!).Port;
    }
}
