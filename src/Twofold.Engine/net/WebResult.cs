namespace Twofold.Engine.Net;

/// <summary>What came back for a request, handed from the network thread to the engine thread.</summary>
readonly record struct WebResult(int Status, byte[] Body, string Error, bool TimedOut)
{
    public static WebResult Failed(string error, bool timedOut = false) => new(0, [], error, timedOut);
}
