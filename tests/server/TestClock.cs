namespace Qelvora.Tests.Server;

/// <summary>A server clock that stands still until a test moves it, in a zone eight hours ahead of UTC.</summary>
public sealed class TestClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 3, 10, 12, 0, 0, TimeSpan.FromHours(8));

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null);

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
