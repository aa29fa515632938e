using System.Text;
using Twofold.Engine.Tasks;

namespace Twofold.Engine.Net;

/// <summary>
/// One HTTP request and, once <see cref="IsDone"/>, its result. Every field changes only on
/// the engine thread, at the start of the frame after the response (or failure) arrived, so a
/// frame task can <c>yield return Wait.For(request)</c> and then read it without locks.
/// </summary>
public sealed class WebRequest : IPending
{
    string? text;

    internal WebRequest(string method, string url, TimeSpan timeout)
    {
        Method = method;
        Url = url;
        Timeout = timeout;
    }

    public string Method { get; }

    public string Url { get; }

    public TimeSpan Timeout { get; }

    public bool IsDone { get; private set; }

    /// <summary>The HTTP status code; 0 while running or when no response came (refused, timed out, bad URL).</summary>
    public int Status { get; private set; }

    /// <summary>The response body (also for error statuses); empty when there was none.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The response body as UTF-8 text.</summary>
    public string Text => text ??= DecodeUtf8(Bytes);

    /// <summary>Why the request failed ("HTTP 404 Not Found", "timed out after 30 s", …); empty on success.</summary>
    public string Error { get; private set; } = "";

    /// <summary>Done with a 2xx status.</summary>
    public bool IsSuccess => IsDone && Status is >= 200 and <= 299;

    /// <summary>Gave up because no complete response came within <see cref="Timeout"/>.</summary>
    public bool TimedOut { get; private set; }

    internal void Complete(WebResult result)
    {
        Status = result.Status;
        Bytes = result.Body;
        Error = result.Error;
        TimedOut = result.TimedOut;
        text = null;
        IsDone = true;
    }

    static string DecodeUtf8(byte[] bytes)
    {
        var span = bytes.AsSpan();
        if (span.StartsWith(Encoding.UTF8.Preamble)) span = span[Encoding.UTF8.Preamble.Length..];
        return Encoding.UTF8.GetString(span);
    }
}
