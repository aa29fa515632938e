namespace Twofold.Server;

/// <summary>
/// Answers only requests addressed to a host the server serves, and refuses those a web page
/// of another site sends. A page anywhere can make a browser post a form to a loopback server
/// (its Origin names the page's site), and a name that an attacker resolves to 127.0.0.1
/// reaches it with that name as its Host (DNS rebinding); the game's own requests name the
/// server's own address and carry no Origin.
/// </summary>
static class HostCheck
{
    public const string AnyHost = "*";

    public static async Task RefuseForeignAsync(HttpContext context, IReadOnlyList<string> hosts, Func<Task> next)
    {
        var request = context.Request;
        if (!Serves(hosts, request.Host.Host))
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            await context.Response.WriteAsync($"this server does not answer for the host \"{request.Host.Host}\" (a server that should is started with --hosts naming it)");
            return;
        }
        if (request.Headers.Origin is [{ } origin] && !Serves(hosts, HostOf(origin)))
        {
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            await context.Response.WriteAsync("requests from another site's pages are refused");
            return;
        }
        await next();
    }

    static bool Serves(IReadOnlyList<string> hosts, string? host) =>
        host != null && hosts.Any(h => h == AnyHost || string.Equals(h, host, StringComparison.OrdinalIgnoreCase));

    /// <summary>The host an Origin names ("https://a.example:8443" is a.example); "null" and anything else that is no URL name none.</summary>
    static string? HostOf(string origin) =>
        Uri.TryCreate(origin, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri.Host : null;
}
