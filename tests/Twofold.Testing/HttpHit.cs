namespace Twofold.Testing;

/// <summary>A request as the loopback server read it: method, path with query, headers, body.</summary>
public sealed record HttpHit(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string Path => Target.Split('?', 2)[0];

    public string Query => Target.Contains('?') ? Target.Split('?', 2)[1] : "";
}
