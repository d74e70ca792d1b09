namespace Nuva.Utils;

public static partial class NuvaUtils
{
    public static int CompareLeastToGreatest(int left, int right) => left == right ? 0 : left > right ? 1 : -1;

    public static int CompareGreatestToLeast(int left, int right) => left == right ? 0 : left > right ? -1 : 1;

    public static int Compare(int left, int right, bool leastToGreatest) =>
        leastToGreatest ? CompareLeastToGreatest(left, right) : CompareGreatestToLeast(left, right);

    /// <summary>
    /// Values within a millionth of each other count as equal. Not a number comes before every number, as in the float's own
    /// order, so that a list holding one still sorts.
    /// </summary>
    public static int CompareLeastToGreatest(float left, float right) => left.Approximately(right) ? 0 : left.CompareTo(right);

    /// <inheritdoc cref="CompareLeastToGreatest(float, float)"/>
    public static int CompareGreatestToLeast(float left, float right) => left.Approximately(right) ? 0 : right.CompareTo(left);

    public static int Compare(float left, float right, bool leastToGreatest) =>
        leastToGreatest ? CompareLeastToGreatest(left, right) : CompareGreatestToLeast(left, right);

    public static int CompareFalseToTrue(bool left, bool right) => left == right ? 0 : left ? 1 : -1;

    public static int CompareTrueToFalse(bool left, bool right) => left == right ? 0 : left ? -1 : 1;

    public static int Compare(bool left, bool right, bool falseFirst) =>
        falseFirst ? CompareFalseToTrue(left, right) : CompareTrueToFalse(left, right);
}
