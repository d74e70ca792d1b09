using Microsoft.Extensions.Time.Testing;

namespace Nuva.Tools;

/// <summary>A fresh data folder, and the one clock that the games and the server in it share.</summary>
public sealed class Household : IDisposable
{
    /// <summary>A Wednesday morning, far from midnight and from any change of the clocks.</summary>
    public static readonly DateTimeOffset Beginning = new(2026, 5, 13, 10, 0, 0, TimeSpan.Zero);

    public string Folder { get; } = Directory.CreateTempSubdirectory("nuva-play-").FullName;
    public FakeTimeProvider Clock { get; } = new(Beginning);
    public BackendFaults Backend { get; } = new();

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
