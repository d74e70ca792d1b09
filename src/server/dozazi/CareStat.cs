using System.ComponentModel.DataAnnotations.Schema;

namespace Nuva.Server;

/// <summary>A need between 0 and 1 as it was last stamped. Higher is better, for dirtiness too. It runs down in a day.</summary>
[ComplexType]
sealed record CareStat(double Value, DateTimeOffset StampedAt)
{
    public const double SecondsPerHundredth = 864;

    public double At(DateTimeOffset now) =>
        Math.Max(0, Value - Math.Max(0, (now - StampedAt).TotalSeconds) / SecondsPerHundredth / 100);

    public CareStat ChangedBy(double amount, DateTimeOffset now) => new(Math.Clamp(At(now) + amount, 0, 1), now);
}
