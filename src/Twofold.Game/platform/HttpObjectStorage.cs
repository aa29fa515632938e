using Twofold.Engine.Net;

namespace Twofold.Game.Platform;

/// <summary>
/// A bucket over HTTP, path style: GET <c>{endpoint}/{bucket}/{key}</c>, which any public
/// S3-compatible bucket and the game's own server answer. Anything but a 2xx is no object; no
/// answer or a server error may pass (<see cref="ObjectRequest.MayPass"/>).
/// </summary>
public sealed class HttpObjectStorage : IObjectStorage
{
    readonly WebRequests web;
    readonly string endpoint;
    readonly TimeSpan timeout;

    public HttpObjectStorage(WebRequests web, string endpoint, TimeSpan timeout)
    {
        this.web = web;
        this.endpoint = endpoint.TrimEnd('/');
        this.timeout = timeout;
    }

    public ObjectRequest GetObject(string bucket, string key)
    {
        var request = new ObjectRequest(bucket, key);
        if (!ObjectKey.IsSafe(key) || !ObjectKey.IsSafe(bucket) || bucket.Contains('/'))
        {
            request.Complete(null, $"refused the object name {bucket}/{key}");
            return request;
        }
        var url = endpoint + "/" + Uri.EscapeDataString(bucket) + "/" + ObjectKey.ToUrlPath(key);
        web.Get(url, timeout, reply => request.Complete(reply.IsSuccess ? reply.Bytes : null, reply.Error, MayPass(reply.Status)));
        return request;
    }

    public string Describe() => "HTTP bucket at " + endpoint;

    /// <summary>No answer at all, a server error, or an answer to come back later: another try may get the object.</summary>
    static bool MayPass(int status) => status is 0 or 408 or 429 or >= 500;
}
