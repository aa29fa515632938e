using System.Text;

namespace Twofold.Testing;

/// <summary>
/// What the loopback server answers: a status and body, optionally cut off after
/// <see cref="SendBytes"/> bytes of a body announced whole, or no answer at all.
/// </summary>
public sealed record HttpReply(int Status, byte[] Body, int? SendBytes = null, string Reason = "OK")
{
    public static readonly HttpReply? Silence = null;

    public static HttpReply Ok(string text) => new(200, Encoding.UTF8.GetBytes(text));

    public static HttpReply Ok(byte[] bytes) => new(200, bytes);

    public static HttpReply Failing(int status) => new(status, Encoding.UTF8.GetBytes("status " + status));

    /// <summary>A text answer with its status line's reason phrase.</summary>
    public static HttpReply Text(int status, string reason, string text) => new(status, Encoding.UTF8.GetBytes(text), Reason: reason);
}
