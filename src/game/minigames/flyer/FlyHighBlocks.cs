/*
 * Lays out the courses as columns, each given by its x from the block's middle and by the heights
 * of its two ends. Rising and Hanging fix one end at the floor or the ceiling, and Gate pairs them
 * around a gap.
 */
namespace Nuva;

/// <summary>The flyer's obstacle courses. The screen runs from -5 to 5 in height, and each may also come upside down.</summary>
public static class FlyHighBlocks
{
    /// <summary>
    /// One unit past the screen's 5, so the fixed end of a column is out of sight.
    /// </summary>
    const float Edge = 6;

    public static readonly (string Name, Column[] Columns)[] All =
    [
        ("Doorway", Gate(0, gapAt: 0, gap: 3.8f)),
        ("High Window", Gate(0, gapAt: 2.2f, gap: 3.6f)),
        ("Tower", [Rising(0, 1.2f)]),
        ("Over and Under", [Rising(-2.5f, 0.2f), Hanging(2.5f, -0.2f)]),
        ("Staircase", [Rising(-2, -2.5f), Rising(0, -0.8f), Rising(2, 0.9f)]),
        ("Island", [new(0, -1.6f, 1.6f)]),
        ("Funnel", [.. Gate(-1.2f, gapAt: -0.6f, gap: 6), .. Gate(1.2f, gapAt: -1, gap: 3.4f)]),
        ("Ramp", [.. Gate(-2.4f, gapAt: -1.2f, gap: 4), .. Gate(2.4f, gapAt: 1.2f, gap: 4)]),
        ("Stepping Stones", [new(-2.6f, 1, 3.6f), new(0, -3.6f, -1), new(2.6f, 0, 2.6f)]),
        ("Fork", [new(-2, -1.2f, 1.2f), .. Gate(2.6f, gapAt: 0, gap: 4.4f)]),
    ];

    static Column Rising(float x, float top) => new(x, -Edge, top);

    static Column Hanging(float x, float bottom) => new(x, bottom, Edge);

    /// <summary>
    /// The gap is centred on gapAt: the High Window, at 2.2 with a gap of 3.6, is open from 0.4 to
    /// 4.
    /// </summary>
    static Column[] Gate(float x, float gapAt, float gap) => [Rising(x, gapAt - gap / 2), Hanging(x, gapAt + gap / 2)];

    public readonly record struct Column(float X, float Bottom, float Top);
}
