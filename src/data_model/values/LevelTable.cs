/*
 * Converts between experience and levels by means of a table whose index is the level. Threshold
 * goes from a level to the experience it begins at, and LevelAt goes the other way. A table needs
 * at least one entry, starting at 0 and ascending, because both methods trust that order without
 * checking it.
 */
namespace Nuva.Configs;

/// <summary>The experience at which each level begins, from level 0 up.</summary>
public sealed class LevelTable(double[] thresholds)
{
    /// <summary>
    /// Holds 51 entries, so the top level is 50.
    /// </summary>
    public static readonly LevelTable Dozazi = new(
    [
        0, 83, 174, 276, 388, 512, 650, 801, 969, 1154, 1358, 1584, 1833, 2107, 2411, 2746, 3115, 3523, 3973, 4470, 5018,
        5624, 6291, 7028, 7842, 8740, 9730, 10824, 12031, 13363, 14833, 16456, 18247, 20224, 22406, 24815, 27473, 30408,
        33648, 37224, 41171, 45529, 50339, 55649, 61512, 67983, 75127, 83014, 91721, 101333, 111945,
    ]);

    /// <summary>
    /// Holds 100 entries, so the top level is 99.
    /// </summary>
    public static readonly LevelTable Skills = new(
    [
        0, 111, 234, 371, 523, 692, 879, 1086, 1314, 1566, 1845, 2153, 2493, 2868, 3282, 3738, 4241, 4796, 5408, 6083, 6827,
        7648, 8553, 9551, 10651, 11864, 13202, 14678, 16306, 18101, 20081, 22265, 24674, 27332, 30264, 33499, 37068, 41005,
        45349, 50143, 55433, 61270, 67712, 74821, 82666, 91324, 100880, 111427, 123068, 135917, 150099, 165753, 183032,
        202105, 223159, 246400, 272056, 300377, 331641, 366155, 404256, 446318, 492753, 544016, 600609, 663087, 732063,
        808212, 892282, 985097, 1087567, 1200696, 1325594, 1463487, 1615726, 1783805, 1969373, 2174250, 2400445, 2650177,
        2925897, 3230309, 3566400, 3937467, 4347151, 4799471, 5298864, 5850231, 6458982, 7131089, 7873147, 8692438, 9597000,
        10595708, 11698363, 12915784, 14259917, 15743951, 17382449, 19191488,
    ]);

    public int TopLevel => thresholds.Length - 1;

    /// <summary>A level beyond either end of the table counts as that end.</summary>
    public double Threshold(int level) => thresholds[Math.Clamp(level, 0, TopLevel)];

    /// <summary>
    /// Searches down from the top for the first threshold that is not above the experience. With
    /// the Dozazi table, 200 gives level 2, since 276 is too high and 174 is not; exactly 174 also
    /// gives 2. Negative experience ends at level 0.
    /// </summary>
    public int LevelAt(double experience)
    {
        var level = TopLevel;
        while (level > 0 && thresholds[level] > experience)
            level--;
        return level;
    }
}
