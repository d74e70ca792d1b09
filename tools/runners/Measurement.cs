namespace Nuva.Tools;

/// <summary>What a benchmark found. A figure that does not apply is null.</summary>
public sealed record Measurement
{
    /// <summary>The median frame, logic and drawing together.</summary>
    public double? FrameMs { get; init; }
    public double? P99Ms { get; init; }
    public double? LogicMs { get; init; }

    /// <summary>The yardstick's median frame, timed by turns with these.</summary>
    public double? YardstickMs { get; init; }

    /// <summary>The yardstick's 99th percentile, where the work waits on something slower than drawing, such as the disk.</summary>
    public double? YardstickP99Ms { get; init; }

    /// <summary>The mean of a frame, on the game's thread.</summary>
    public long? AllocBytes { get; init; }
    public int? DrawCalls { get; init; }
    public int? Triangles { get; init; }

    /// <summary>Figures of a benchmark's own that none of the others has.</summary>
    public IReadOnlyDictionary<string, object?>? Figures { get; init; }

    /// <summary>The median and the 99th percentile of some times in milliseconds.</summary>
    public static Measurement Of(IReadOnlyCollection<double> times) =>
        new() { FrameMs = Percentile(times, 0.5), P99Ms = Percentile(times, 0.99) };

    public static double Percentile(IReadOnlyCollection<double> values, double share) =>
        values.Order().ElementAt(Math.Max(0, (int)Math.Ceiling(values.Count * share) - 1));
}
