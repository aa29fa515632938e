namespace Twofold.Server;

/// <summary>The date the game takes as today: the server's local clock, or a date fixed for level makers and tests.</summary>
public sealed class ServerClock(string? fixedDate, TimeProvider time)
{
    public string Now() => fixedDate ?? ServerDate.Text(time.GetLocalNow().DateTime);
}
