namespace Twofold.Game.Tests.Services;

/// <summary>A device clock that stands where the test puts it, in a zone of the test's choosing.</summary>
sealed class TestClock : TimeProvider
{
    readonly TimeZoneInfo zone;

    public TestClock(DateTimeOffset localNow)
    {
        Now = localNow;
        zone = TimeZoneInfo.CreateCustomTimeZone("test", localNow.Offset, "test", "test");
    }

    public DateTimeOffset Now { get; set; }

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone => zone;

    public void Advance(TimeSpan by) => Now += by;
}
