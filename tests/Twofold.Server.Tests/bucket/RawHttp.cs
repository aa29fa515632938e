using System.Net.Sockets;
using System.Text;

namespace Twofold.Server.Tests.Bucket;

/// <summary>A GET with the request target sent byte for byte, as no HTTP client library would (they clean up "..").</summary>
public static class RawHttp
{
    public static async Task<(int Status, string Response)> GetAsync(string baseUrl, string target)
    {
        var uri = new Uri(baseUrl);
        using var client = new TcpClient();
        await client.ConnectAsync(uri.Host, uri.Port);
        await using var stream = client.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"GET {target} HTTP/1.1\r\nHost: {uri.Authority}\r\nConnection: close\r\n\r\n"));
        using var reader = new StreamReader(stream, Encoding.Latin1);
        var response = await reader.ReadToEndAsync();
        return (int.Parse(response.Split(' ')[1]), response);
    }
}
