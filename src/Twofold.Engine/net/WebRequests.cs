namespace Twofold.Engine.Net;

/// <summary>GET and form POST over one shared HttpClient; results come back on the main thread.</summary>
public sealed class WebRequests : IDisposable
{
    public WebRequests(Core.MainThreadQueue mainThread) => _ = mainThread;

    public void Dispose() { }
}
