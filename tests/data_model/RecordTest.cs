using Microsoft.Extensions.Time.Testing;

namespace Nuva.Configs.Tests;

/// <summary>Gives records a clock that stands still, nine hours east of UTC. It is static, so these tests take turns.</summary>
[Collection(nameof(RecordTest))]
public abstract class RecordTest
{
    protected readonly FakeTimeProvider clock = new(new DateTimeOffset(2025, 3, 5, 12, 0, 0, TimeSpan.Zero));

    protected RecordTest()
    {
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));
        WallClock.Source = clock;
    }
}
